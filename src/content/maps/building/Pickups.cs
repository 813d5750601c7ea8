using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Maps;

/// <summary>Coins, gems and the fuel can. Each is one draw call; coins and gems choose their own lane.</summary>
internal static class Pickups
{
    private const float HoverHeight = 0.62f;
    private const float SpinDegreesPerSecond = 170;

    /// <summary>Tall, since trucks of different speeds fly at different heights.</summary>
    private static readonly Vector3 Reach = new(0.6f, 1.9f, 0.6f);

    public static void AddCoin(Site site, float x)
    {
        var pickup = Add(site, "Coin", x, PickupModels.Coin);

        // Taking a coin switches its first child off (CoinPickup), so it must have one.
        pickup.AddChild("Trimmings");
        site.Piece.Coins.Add(pickup);
        site.Piece.OnConnect(race =>
            pickup.Add(
                new coin
                {
                    Canvas = race.Canvas,
                    puan_text = [race.PointsLabel],
                    money_ekle = race.CountLabel,
                }
            )
        );
    }

    public static void AddGem(Site site, float x)
    {
        var pickup = Add(site, "Gem", x, PickupModels.Gem);
        site.Piece.OnConnect(race => pickup.Add(new particle_ekle { Canvas = race.Canvas }));
    }

    /// <summary>The template that a truck copies when its tank runs low. It waits far behind the start, where no truck can reach it.</summary>
    public static void AddFuelCan(Scene scene, List<Action<RaceLinks>> connections)
    {
        var template = scene.AddRoot(Tags.FuelCan, new Vector3(-StartLine.Behind - 200, 0, 0));
        template.Tag = Tags.FuelCan;
        connections.Add(race =>
            template.BuildAsTemplate(can =>
            {
                var model = can.AddModel("Can", PickupModels.FuelCan);
                model.LocalPosition = new Vector3(0, 0.1f, 0);
                model.Add(new Rotateobject { speed = SpinDegreesPerSecond });
                can.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(0.9f, 2, 1),
                        Centre = new Vector3(0, 0.5f, 0),
                        IsTrigger = true,
                    }
                );
                can.Add(new benzin { Canvas = race.Canvas });
            })
        );
    }

    private static SceneObject Add(Site site, string name, float x, Mesh mesh)
    {
        var pickup = site.Add(
            name,
            new Vector3(x, site.Scenery.Terrain.Course.FlightPath(x) + HoverHeight, Track.NearLane)
        );
        pickup.Add(new MeshRenderer(mesh, Materials.Unlit) { Range = Track.DetailRange });
        pickup.Add(
            new BoxCollider
            {
                Size = Reach,
                Centre = new Vector3(0, 0.2f, 0),
                IsTrigger = true,
            }
        );
        pickup.Add(new Rotateobject { speed = SpinDegreesPerSecond });
        return pickup;
    }
}
