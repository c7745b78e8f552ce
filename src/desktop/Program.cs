using Pelorix.Content;
using Pelorix.Desktop;

if (args is [ShaderRehearsal.Argument])
{
    return ShaderRehearsal.Run();
}

// Composed while the window opens, so that the title does not begin in silence.
Music.Theme.Prepare();

return new DesktopHost().Run(DesktopHost.UserFolder, host => PelorixGame.Launch(host));
