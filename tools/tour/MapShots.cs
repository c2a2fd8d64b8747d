using Lumenfall.Art.Maps;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Tours;

internal sealed class MapShots : IShotList
{
    public void Take(Tour tour)
    {
        foreach (var name in MapTemplates.Names)
        {
            var host = tour.NewWorld();
            var map = host.World.Resources.Require<Template>($"Prefabs/Stage/{name}").Instantiate();
            host.World.Lighting.Ambient = Color.Hex(0xc8c8c8);
            Node.Spawn("Camera", new Camera { FieldOfView = 30 }, new FollowCamera { Target = map.Find("Waypoint1") }).Rotated(45, 0, 0);
            host.RunFor(5);
            tour.Shoot(name);
        }
    }
}
