using Pelorix.Devkit;

return args switch
{
    ["shots", var folder, .. var rest] when ShotOptions.Parse(folder, rest) is { } options => ShotRunner.Run(options),
    ["play", var scene] => LiveScene.Play(scene),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        devkit shots DIR [NAME-PREFIX...] [--size 1280x720] [--language en|es|pt] [--as-played]
        devkit play SCENE
        """);
    return 64;
}
