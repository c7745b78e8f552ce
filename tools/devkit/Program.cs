/*
 * Picks a devkit command from the arguments and returns its result as the exit code. The arms are
 * tried from the top, and an arm whose options do not parse is passed over, so a bad "endure"
 * option ends in Usage.
 */
using Pelorix.Devkit;

// The arm with "--frames" has to stand before the plain "bench", which would otherwise take the
// option for a scene name.
return args switch
{
    ["shots", var folder, .. var rest] when ShotOptions.Parse(folder, rest) is { } options => ShotRunner.Run(options),
    ["bench", "--frames", var text, .. var scenes] when int.TryParse(text, out var frames) && frames > 0 =>
        Benchmark.Run(scenes, frames),
    ["bench", .. var scenes] => Benchmark.Run(scenes),
    ["endure", .. var rest] when EnduranceRun.Parse(rest) is var (hours, seed) => EnduranceRun.Run(hours, seed),
    ["play", var scene] => LiveScene.Play(scene),
    ["texts", "import", var host, var sheet] => TextExchange.Import(host, sheet, TextExchange.ProjectTable),
    ["texts", "import", var host, var sheet, var table] => TextExchange.Import(host, sheet, table),
    ["demo", "target-follow"] => LiveScene.Play(TargetFollowDemo.Build),
    ["demo", "path-finding"] => LiveScene.Play(PathFindingDemo.Build),
    ["texts", "export", var folder] => TextExchange.Export(folder),
    _ => Usage(),
};

// Help goes to the error stream, and 64 differs from the 1 and 2 that an endurance run returns.
static int Usage()
{
    Console.Error.WriteLine("""
        devkit shots DIR [NAME-PREFIX...] [--size 1280x720] [--language en|es|pt] [--as-played]
        devkit bench [--frames 900] [SCENE...]
        devkit endure [--hours 1] [--seed 1]
        devkit play SCENE
        devkit demo target-follow|path-finding
        devkit texts import HOST SHEET-ID [TABLE]
        devkit texts export DIR
        """);
    return 64;
}
