using Pelorix.Devkit;

return args switch
{
    ["shots", var folder, .. var rest] when ShotOptions.Parse(folder, rest) is { } options => ShotRunner.Run(options),
    ["bench", "--frames", var text, .. var scenes] when int.TryParse(text, out var frames) && frames > 0 =>
        Benchmark.Run(scenes, frames),
    ["bench", .. var scenes] => Benchmark.Run(scenes),
    ["play", var scene] => LiveScene.Play(scene),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        devkit shots DIR [NAME-PREFIX...] [--size 1280x720] [--language en|es|pt] [--as-played]
        devkit bench [--frames 900] [SCENE...]
        devkit play SCENE
        """);
    return 64;
}
