using Pomi.Content;
using Pomi.Desktop;

PomiGame.ReadAhead(AssetFolder.Installed);
return DesktopHost.Run(engine => PomiGame.Start(engine));
