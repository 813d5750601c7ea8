using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>The colours of a driver's body.</summary>
internal sealed record Outfit(Color Top, Color Sleeves, Color Hands, Color Legs, Color Boots);

/// <summary>How a driver looks: the common chunky body in an outfit, with a head and trimmings of their own.</summary>
internal abstract class Character(Outfit outfit)
{
    /// <summary>A little light of its own keeps a face readable in the shade of a roof.</summary>
    private const float FaceLight = 0.36f;

    /// <summary>Draws a limb about its joint.</summary>
    public void Draw(MeshBuilder kit, Limb limb)
    {
        var bone = Skeleton.Of(limb);
        using var filled = kit.Glow(limb == Limb.Head ? FaceLight : FaceLight / 2);
        switch (limb)
        {
            case Limb.Pelvis:
                kit.Box(bone.Centre, bone.Size, outfit.Legs, bevel: 0.03f);
                break;
            case Limb.Torso:
                kit.Box(
                    bone.Centre,
                    bone.Size with
                    {
                        Y = 0.27f,
                    },
                    Paint.Grounded(outfit.Top, 0.85f),
                    bevel: 0.045f
                );
                DrawTrimmings(kit);
                break;
            case Limb.Head:
                using (kit.At(bone.Centre))
                    DrawHead(kit);
                break;
            case Limb.LeftUpperArm or Limb.RightUpperArm:
                Segment(kit, 0.13f, 0.055f, outfit.Sleeves);
                break;
            case Limb.LeftForearm or Limb.RightForearm:
                Segment(kit, 0.11f, 0.046f, outfit.Sleeves);
                kit.Ball(new(0, -0.14f, 0), 0.062f, outfit.Hands, detail: 0);
                break;
            case Limb.LeftThigh or Limb.RightThigh:
                Segment(kit, 0.15f, 0.066f, outfit.Legs);
                break;
            default:
                Segment(kit, 0.13f, 0.058f, outfit.Legs);
                kit.Box(new(0.028f, -0.145f, 0), new(0.18f, 0.09f, 0.12f), outfit.Boots, bevel: 0.025f);
                break;
        }
    }

    /// <summary>The head about its middle, looking along +x.</summary>
    protected abstract void DrawHead(MeshBuilder kit);

    /// <summary>What is worn on the torso, which stands on the origin and is 0.25 high.</summary>
    protected abstract void DrawTrimmings(MeshBuilder kit);

    /// <summary>Lays an outline on the chest; its x runs across the body and its y up from the waist.</summary>
    protected static void OnChest(MeshBuilder kit, Vector2[] outline, Color color, int coat = 1)
    {
        using (kit.Turned(0, -90, 0))
            kit.Flat(outline, -Skeleton.Of(Limb.Torso).Size.X / 2 - 0.003f * coat, color);
    }

    /// <summary>A band right round the torso, between two heights.</summary>
    protected static void Band(MeshBuilder kit, float bottom, float top, Color color)
    {
        var girth = Outlines.Of((0.105f, 0.097f), (0.057f, 0.145f), (-0.057f, 0.145f), (-0.105f, 0.097f));
        using (kit.Turned(-90, 0, 0))
            kit.Extrude([.. girth, .. girth.Select(point => -point)], bottom, top, color);
    }

    protected static void Belt(MeshBuilder kit, Color strap, Color buckle)
    {
        Band(kit, -0.01f, 0.04f, strap);
        OnChest(kit, Outlines.Rectangle(-0.035f, -0.012f, 0.035f, 0.042f), buckle, coat: 3);
    }

    protected static void Scarf(MeshBuilder kit, Color color) =>
        kit.Lathe(Outlines.Of((0.1f, 0.23f), (0.13f, 0.26f), (0.09f, 0.3f)), 8, color);

    private static void Segment(MeshBuilder kit, float length, float radius, Color color) =>
        kit.Lathe(
            Outlines.Of((radius * 0.85f, -length), (radius, 0), (radius * 0.55f, radius * 0.75f)),
            6,
            color
        );
}
