namespace Pelorix.Devkit;

/// <summary>The ten bikes as the game assembles them, with nobody aboard.</summary>
internal static class BikeShots
{
    /// <summary>Each from four sides.</summary>
    [Shot("bike")]
    public static void Standing(Shoot shoot)
    {
        foreach (var (index, row) in BikeTable.Data.BikeList.Index())
        {
            var bike = shoot.Spawn(row.Prefab!);
            bike.Require<MotoInstance>().DisableAll();
            shoot.Turntable(Label(index, row), bike);
        }
    }

    /// <summary>Each where it has come to rest after looping out.</summary>
    [Shot("wreck")]
    public static void Wrecked(Shoot shoot)
    {
        foreach (var (index, row) in BikeTable.Data.BikeList.Index())
        {
            var player = shoot.LaunchSeasoned(_ => Player.Equip(bike: index));
            player.StartRide(GameMode.Career, ProvingGround.With()).LoopOut();
            player.Run(6);
            var wreck = player.Bike.target.Position;
            shoot.Snap(Label(index, row), Viewpoint.Looking(wreck + new Vector3(2.6f, 1.2f, 2.6f), wreck, 32));
        }
    }

    private static string Label(int index, Bike row) => $"{index}-{row.Name.ToLowerInvariant().Replace(' ', '-')}";
}
