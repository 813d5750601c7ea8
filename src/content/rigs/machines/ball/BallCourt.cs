/*
 * Sets up the ball game's scene: yard, court, ball, camera and on-screen text, with the play
 * itself left to BallController and CameraController. The court is made by turning one quarter
 * about the centre, and each turn brings a wall and a coin. Lawn, kerbs and walls all follow from
 * Side, but CoinSpots and the camera are plain numbers that have to be changed with it. The ball
 * comes before the camera, which needs it as its target.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Samples;

namespace TwinRuts.Content.Rigs;

/// <summary>The ball game: a beach ball and four coins on a walled lawn.</summary>
public static class BallCourt
{
    public const string Name = "ball";

    private const int Side = 10;
    private const float Kerb = 0.4f;
    private const float CoinHeight = 0.65f;

    private static readonly GuiSkin Skin = new(Plates.Matt(Tone.Navy, 34), Plates.Glossy(Tone.Blue, 36))
    {
        BoxRim = 10,
        SmallestText = 46,
    };
    private static readonly Color[] Gores =
    [
        Palette.Red,
        Palette.White,
        Palette.Blue,
        Palette.White,
        Palette.Yellow,
        Palette.White,
    ];
    private static readonly Mesh Ball = MeshBuilder.Lazy(DrawBall);
    private static readonly Mesh Lawn = MeshBuilder.Lazy(DrawLawn);
    private static readonly Mesh Kerbs = MeshBuilder.Lazy(kit => kit.Around(4, () => DrawKerb(kit)));

    /// <summary>Where a coin may lie in its quarter of the court.</summary>
    private static readonly Vector3[] CoinSpots =
    [
        new(2.8f, CoinHeight, 2.8f),
        new(1.4f, CoinHeight, 3.1f),
        new(3.1f, CoinHeight, 1.4f),
    ];

    public static void Build(Scene scene)
    {
        RigSetting.AddYard(scene);
        var court = scene.AddRoot("Court");
        court.AddModel("Lawn", Lawn).Get<MeshRenderer>().CastsShadow = false;
        court.AddModel("Kerbs", Kerbs);
        // One loop serves coins and walls, so the court is closed on four sides just when
        // PickUpCount is 4.
        for (var number = 1; number <= BallController.PickUpCount; number++)
        {
            var quarter = court.AddChild("Quarter");
            quarter.LocalEulerAngles = new Vector3(0, 90 * number, 0);
            // The wall is 1 thick with its middle at 5.5, so its inner face is at 5, the lawn's
            // edge. It is 2 longer than the side to close the corners.
            quarter.AddWall(new(0, 1, (Side + 1) / 2f), new(Side + 2, 4, 1));
            AddCoin(quarter, number);
        }

        var ball = AddBall(scene);
        RigSetting
            .AddCamera(scene, new(0, 5.6f, -11.5f), new(0, 0.9f, 0.5f))
            .Add(new CameraController { Ball = ball });
        RigScreen.Add(scene, "BALL", "Hold the arrows to roll into all four coins.");
    }

    private static SceneObject AddBall(Scene scene)
    {
        var ball = scene.AddRoot("Ball", BallController.StartPosition);
        ball.LocalEulerAngles = new Vector3(-35, 20, 0);
        ball.Add(new MeshRenderer(Ball, Materials.Painted));
        // Left at its default size, while the mesh is drawn with a radius of 0.5; the two have to
        // agree.
        ball.Add(new SphereCollider());
        ball.Add(new RigidBody { Drag = 0.5f, AngularDrag = 1 });
        ball.Add(new BallController { Speed = 9, Skin = Skin });
        ball.Add(new Chime(ball.AddSound(Sounds.Coin)));
        return ball;
    }

    private static void AddCoin(SceneObject quarter, int number)
    {
        var spots = Array.ConvertAll(
            CoinSpots,
            spot => quarter.AddChild("Coin spot", spot).Add(new gizmoss()).Owner
        );
        // Named from BallController's own constant, so the two can't drift apart.
        var coin = quarter.AddModel($"{BallController.PickUpName} {number}", PickupModels.Coin);
        coin.LocalScale = new Vector3(1.7f);
        // Undoes the quarter's turn, so the four coins start out facing the same way.
        coin.Rotation = Quaternion.Identity;
        coin.Add(new rastgele { point = spots });
        coin.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        coin.Add(new Rotator());
    }

    private static void DrawBall(MeshBuilder kit)
    {
        const int Bands = 10;
        kit.Lathe(
            Outlines.Arc(default, 0.5f, -90, 90, Bands),
            3 * Gores.Length,
            (band, side) => band is 0 or Bands - 1 ? Palette.White : Gores[side / 3]
        );
    }

    private static void DrawLawn(MeshBuilder kit)
    {
        // Lays the x-y plane down on the ground with its corner at (-5, -5), so rows run along z,
        // and lifts it 0.03 clear of the ground.
        using var flat = kit.At(new Vector3(-Side / 2f, 0.03f, -Side / 2f), new Vector3(90, 0, 0));
        for (var cell = 0; cell < Side * Side; cell++)
        {
            // Cell 23 is row 2, column 3; the sum is odd, so it gets the darker green.
            var (row, column) = Math.DivRem(cell, Side);
            var grass = Color.Hex((row + column) % 2 == 0 ? 0x7CC840u : 0x66B638u);
            kit.Flat(Outlines.Rectangle(column, row, column + 1, row + 1), 0, grass);
        }
    }

    private static void DrawKerb(MeshBuilder kit)
    {
        // The kerb covers 5 to 5.4, just outside the lawn, with its inner face level with the
        // unseen wall's.
        const float Middle = (Side + Kerb) / 2;
        for (var block = 0; block < Side; block++)
        {
            var paint = Paint.Grounded(block % 2 == 0 ? Palette.Red : Palette.White, 0.85f);
            kit.Box(new(block + 0.5f - Side / 2f, 0.2f, Middle), new(1, 0.44f, Kerb), paint, bevel: 0.05f);
        }
        // Drawn at one end of the side only, since the four turns in Kerbs bring a post to each
        // corner.
        kit.Box(new(Middle, 0.3f, Middle), new(0.6f, 0.7f, 0.6f), Paint.Grounded(Palette.Blue), bevel: 0.06f);
        kit.Ball(new(Middle, 0.84f, Middle), 0.22f, Palette.Yellow);
    }

    /// <summary>Rings when the ball meets a coin.</summary>
    private sealed class Chime(AudioSource sound) : Component
    {
        /// <summary>
        /// Doesn't look at what was met, so a trigger of another kind on the court would ring as
        /// well.
        /// </summary>
        protected override void OnOverlapBegin(Collider other) => sound.Play();
    }
}
