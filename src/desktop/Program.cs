using Lumenfall.Art;
using Lumenfall.Desktop;

return LaunchOptions.Run(args, Console.Error, options => DesktopHost.Play(options, world =>
{
    ArtResources.Register(world.Resources);
    world.Shared<TitleCard>();
}));
