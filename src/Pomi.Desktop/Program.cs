/*
 * Hands the game's start to the desktop host, whose result becomes the exit code.
 */
using Pomi.Content;
using Pomi.Desktop;

return DesktopHost.Run(engine => PomiGame.Start(engine), check: InstallCheck.Run);
