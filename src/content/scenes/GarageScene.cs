namespace Pelorix.Content;

// TODO: unfinished
public static class GarageScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Gara");
        var canvas = scene.Canvas("Garage");
        LoadingParts.Backdrop(canvas, Postcards.Title);
        var ride = canvas.Button("Ride", At.BottomRight(50, 50, 300, 80), Tone.Primary, "btn_play", Icons.Play);
        var gear = canvas.IconButton("OpenSettings", At.TopRight(24, 24, 56, 56), Tone.Quiet, Icons.Gear);
        var garage = scene.Add(new GaraManager
        {
            chooseMode = ModeChooserScreen.Build(canvas, isMain: true),
            popupUnlockPolice = UnlockScreen.Build(canvas, GameMode.Police).Object,
            popupUnlockParkour = UnlockScreen.Build(canvas, GameMode.Parkour).Object,
        });
        ride.WithKeys(Key.Enter).OnClick(garage.Ride);
        gear.OnClick(SettingsScreen.Build(canvas).Open);
        RateScreen.Build(canvas);
        return scene;
    }
}
