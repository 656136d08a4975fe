/*
 * Starts the host, whose result becomes the process's exit code.
 */
using Tovrena.Content;
using Tovrena.Desktop;

return DesktopHost.Run(GameContent.CreateCatalog, GameContent.FirstScene);
