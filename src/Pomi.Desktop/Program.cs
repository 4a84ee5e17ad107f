using Pomi.Desktop;

return DesktopHost.Run(engine => { });
