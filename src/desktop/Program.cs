using Pelorix.Content;
using Pelorix.Desktop;

return new DesktopHost().Run(DesktopHost.UserFolder, host => PelorixGame.Launch(host));
