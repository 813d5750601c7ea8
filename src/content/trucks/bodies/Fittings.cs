using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>Pieces that several bodies share. A point given for the camera's side is mirrored to the other.</summary>
internal static class Fittings
{
    /// <summary>Glass mirrors the sky, so it stays bright in the shade.</summary>
    public const float GlassShine = 0.7f;

    /// <summary>The dark core that the wheel arches look in on, the skid plate, and the cradle that holds the links.</summary>
    public static void Undercarriage(this MeshBuilder kit, Livery livery)
    {
        kit.Extrude(
            Outlines.Of((-1, 0.33f), (-1, 0.14f), (-0.3f, 0.02f), (0.3f, 0.02f), (1, 0.14f), (1, 0.33f)),
            -0.2f,
            0.2f,
            Palette.Charcoal
        );
        kit.Box(new(0, -0.06f, 0), new(0.26f, 0.05f, 0.66f), Palette.Iron);
        kit.BothSides(() =>
            kit.Pipe(
                [
                    new(-0.24f, 0.14f, -0.3f),
                    new(-0.1f, -0.05f, -0.33f),
                    new(0.1f, -0.05f, -0.33f),
                    new(0.24f, 0.14f, -0.3f),
                ],
                0.022f,
                livery.Accent,
                sides: 4
            )
        );
    }

    public static void TailPipes(this MeshBuilder kit, Vector3 mouth) =>
        kit.BothSides(() => kit.OpenPipe(mouth + new Vector3(0.3f, 0.02f, 0.03f), mouth, 0.03f, 0.045f));

    /// <summary>A chrome pipe with a sooty mouth.</summary>
    public static void OpenPipe(
        this MeshBuilder kit,
        Vector3 from,
        Vector3 mouth,
        float radius,
        float mouthRadius
    )
    {
        kit.Tube(from, mouth, radius, Palette.Chrome, endRadius: mouthRadius);
        kit.Tube(
            mouth,
            mouth + Vector3.Normalize(mouth - from) * 0.004f,
            mouthRadius * 0.75f,
            Palette.Charcoal,
            endRadius: 0
        );
    }

    /// <summary>The seat back and the steering wheel, round a driver whose pelvis is at <paramref name="seat"/>.</summary>
    public static void Controls(this MeshBuilder kit, Vector3 seat)
    {
        using (kit.At(seat + new Vector3(-0.15f, 0.16f, 0), new(0, 0, 10)))
            kit.Box(Vector3.Zero, new(0.07f, 0.32f, 0.34f), Palette.Iron);
        using (kit.At(seat + new Vector3(0.27f, 0.27f, 0), new(0, 0, 65)))
        {
            kit.Lathe(
                Outlines.Of((0.09f, 0), (0.125f, -0.018f), (0.125f, 0.018f), (0.09f, 0)),
                8,
                Palette.Charcoal,
                capped: false
            );
            kit.Tube(Vector3.Zero, new(0, -0.18f, 0), 0.022f, Palette.Steel, sides: 4);
        }
    }

    /// <summary>A pane across the truck with a diagonal glint, from its near lower corner to its near upper one.</summary>
    public static void Windscreen(this MeshBuilder kit, Vector3 foot, Vector3 head)
    {
        using var shine = kit.Glow(GlassShine);
        kit.Sheet(Palette.Glass, At(-1, 0), At(1, 0), At(1, 1), At(-1, 1));
        var proud = new Vector3(MathF.CopySign(0.004f, foot.X - head.X), 0.002f, 0);
        kit.Facing(
            proud,
            Palette.Glint,
            At(0.5f, 0) + proud,
            At(0.25f, 0) + proud,
            At(-0.3f, 1) + proud,
            At(-0.05f, 1) + proud
        );

        Vector3 At(float across, float up) => Vector3.Lerp(foot, head, up) * new Vector3(1, 1, across);
    }

    public static void NumberPlate(this MeshBuilder kit, Vector3 centre)
    {
        kit.Box(centre, new(0.08f, 0.1f, 0.24f), Palette.Cream);
        using (kit.At(centre - new Vector3(0.043f, 0, 0), new(0, 90, 0)))
            kit.Text("4X4", 0.07f, Palette.Navy);
    }

    public static void Bumper(this MeshBuilder kit, float x, float y, float width, Paint paint) =>
        kit.Box(new(x, y, 0), new(0.15f, 0.1f, width), paint, bevel: 0.03f);

    /// <summary>A dark grille on the nose, with upright bars.</summary>
    public static void Grille(
        this MeshBuilder kit,
        Vector3 centre,
        float width,
        float height,
        int bars,
        Color color
    )
    {
        kit.Box(centre, new(0.03f, height, width), Palette.Charcoal);
        using (kit.At(centre, new(0, -90, 0)))
        {
            for (var i = 0; i < bars; i++)
            {
                var (middle, half) = (((i + 0.5f) / bars - 0.5f) * width, width / bars / 4);
                kit.Flat(
                    Outlines.Rectangle(middle - half, -height / 2, middle + half, height / 2),
                    -0.019f,
                    color
                );
            }
        }
    }

    /// <summary>A row of slanted slots on both flanks.</summary>
    public static void Vents(
        this MeshBuilder kit,
        Hull hull,
        Vector2 first,
        int count,
        float height,
        Color color
    )
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, slant) = (first.X + i * height * 0.85f, first.Y, height * 0.45f);
            hull.PaintFlanks(
                kit,
                Outlines.Of((x, y), (x + slant, y), (x + 2 * slant, y + height), (x + slant, y + height)),
                color,
                coat: 2
            );
        }
    }

    public static void Mirrors(this MeshBuilder kit, Vector3 root, Color color) =>
        kit.BothSides(() =>
        {
            var head = root + new Vector3(0, 0.07f, -0.08f);
            kit.Tube(root, head, 0.014f, Palette.Charcoal, sides: 3);
            kit.Box(head, new(0.045f, 0.09f, 0.09f), color);
        });

    /// <summary>A step along each sill, between the wheels.</summary>
    public static void SideSteps(this MeshBuilder kit, float y, float halfWidth, Color color) =>
        kit.BothSides(() => kit.Tube(new(-0.29f, y, -halfWidth), new(0.29f, y, -halfWidth), 0.036f, color));

    /// <summary>A hoop over the truck, from its near foot and its near upper corner.</summary>
    public static void Hoop(this MeshBuilder kit, Vector3 foot, Vector3 corner, float radius, Color color)
    {
        var (below, inside) = (
            corner + Vector3.Normalize(foot - corner) * 0.06f,
            corner + new Vector3(0, 0, 0.06f)
        );
        var mirror = new Vector3(1, 1, -1);
        kit.Pipe(
            [foot, below, inside, inside * mirror, below * mirror, foot * mirror],
            radius,
            color,
            sides: 5
        );
    }

    /// <summary>An air intake on a bonnet, open toward the front; <paramref name="foot"/> is the middle of its base.</summary>
    public static void Scoop(this MeshBuilder kit, Vector3 foot, Vector3 size, Color color)
    {
        using (kit.At(foot))
        using (kit.Scaled(size.X, size.Y, size.Z))
        {
            kit.Extrude(
                Outlines.Of((-0.5f, -0.2f), (0.45f, -0.2f), (0.5f, 1), (-0.15f, 0.9f)),
                -0.5f,
                0.5f,
                color
            );
            kit.Box(new(0.47f, 0.5f, 0), new(0.06f, 0.6f, 0.8f), Palette.Navy);
        }
    }

    /// <summary>A bare V engine with a blower on top; the origin is the middle of its base.</summary>
    public static void Engine(this MeshBuilder kit, Livery livery, Color intake)
    {
        kit.Box(new(0, 0.06f, 0), new(0.36f, 0.14f, 0.26f), Palette.Iron);
        kit.BothSides(() =>
        {
            using (kit.At(new(0, 0.1f, -0.14f), new(-40, 0, 0)))
                kit.Box(Vector3.Zero, new(0.34f, 0.1f, 0.11f), livery.Accent);
        });
        kit.Box(new(0, 0.18f, 0), new(0.26f, 0.12f, 0.18f), Palette.Steel, bevel: 0.025f);
        kit.BothSides(() =>
        {
            for (var rib = 0; rib < 4; rib++)
                kit.Flat(
                    Outlines.Rectangle(rib * 0.05f - 0.087f, 0.15f, rib * 0.05f - 0.063f, 0.21f),
                    -0.093f,
                    Palette.Charcoal
                );
        });
        kit.Tube(new(0.13f, 0.17f, 0), new(0.19f, 0.17f, 0), 0.055f, Palette.Charcoal);
        kit.Scoop(new(0.02f, 0.25f, 0), new(0.28f, 0.08f, 0.22f), intake);
    }

    /// <summary>Curved mudguards over one pair of wheels, between two angles counter-clockwise from straight ahead.</summary>
    public static void Mudguards(
        this MeshBuilder kit,
        float axleX,
        float from,
        float to,
        float innerZ,
        Paint paint
    )
    {
        var guard = Outlines.Stroke(Outlines.Arc(new(axleX, -0.12f), 0.47f, from, to, 5), 0.05f);
        kit.BothSides(() => kit.Extrude(guard, -0.6f, innerZ, paint));
    }
}
