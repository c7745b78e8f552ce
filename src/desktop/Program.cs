using Pelorix.Content;
using Pelorix.Desktop;
using Pelorix.Outside;

return new DesktopHost().Run(
    DesktopHost.UserFolder,
    host => PelorixGame.Launch(host, outside => outside.Device = new DesktopDevice(host.DataFolder)));
