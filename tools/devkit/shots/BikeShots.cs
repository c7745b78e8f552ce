namespace Pelorix.Devkit;

internal static class BikeShots
{
    [Shot("bike")]
    public static void Take(Shoot shoot)
    {
        for (var i = 0; i < 10; i++)
        {
            var model = BikeModels.Of(i);
            var root = new SceneObject("bike");
            foreach (var mesh in (Mesh[])[model.Body, model.Handlebar, model.SwingArm, model.Spring])
            {
                root.AddChild("part").Add(new MeshRenderer { Mesh = mesh });
            }

            root.AddChild("rear", model.RearHub).Add(new MeshRenderer { Mesh = model.RearWheel.Mesh });
            foreach (var x in (float[])[-model.FrontTrack / 2, model.FrontTrack / 2])
            {
                root.AddChild("part", new(x, 0, 0)).Add(new MeshRenderer { Mesh = model.Fork });
                root.AddChild("front", model.FrontHub with { X = x }).Add(new MeshRenderer { Mesh = model.FrontWheel.Mesh });
            }

            shoot.Turntable($"{i}", root);
        }
    }
}
