using Pelorix.Content;
using Pelorix.Desktop;

// Composed while the window opens, so that the title does not begin in silence.
Music.Theme.Prepare();

return new DesktopHost().Run(DesktopHost.UserFolder, host => PelorixGame.Launch(host));
