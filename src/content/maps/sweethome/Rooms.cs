/*
 * Draws four furnished rooms as props, one Length apart, for the backdrop behind the road. Room
 * builds each from a wall, two partitions and a furnishing method, and may add live parts through
 * Enliven. Furnishing methods work from the middle of the room: x runs from -80 to 80, the far
 * wall stands at z = 0 and negative z leads toward the road. Small props are copied into the
 * room's mesh, so anything that must come alive has to be added again as a scene object at the
 * same place.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Furnishings;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The rooms that the road runs through, one after another, by way of their wide doorways.</summary>
internal static class Rooms
{
    /// <summary>
    /// Keep this, and PartitionLength, a multiple of PaperWidth: walls are drawn in whole strips,
    /// and a remainder would push the last strip past the end.
    /// </summary>
    public const float Length = 160;
    public const float WallZ = 72;

    private const float WallHeight = 96,
        DadoHeight = 7;

    /// <summary>How far the walls between the rooms reach from the far wall toward the road.</summary>
    private const float PartitionLength = 44;

    private const float PaperWidth = 4;
    private const float TelevisionScale = 2.3f;

    /// <summary>
    /// Shared by the drawn television and its live counterpart, which must coincide.
    /// </summary>
    private static readonly Vector3 TelevisionPlace = new(30, 3.9f, -6);

    /// <summary>The start line lies in the middle of the last.</summary>
    public static Prop[] All { get; } =
    [
        Room(Color.Hex(0xFFE9A0), Color.Hex(0x7CCFC4), FurnishKitchen),
        Room(Color.Hex(0xA8D4FA), Color.Hex(0x6C8FE0), FurnishBedroom),
        Room(Color.Hex(0xBFE6B0), Color.Hex(0x4FA58A), FurnishStudy),
        Room(Color.Hex(0xFFC4B4), Color.Hex(0xFFF3E0), FurnishLounge, SwitchOnTelevision),
    ];

    /// <summary>A room is drawn a whole length along its span, so that no wall between two rooms stands at the start.</summary>
    private static Prop Room(
        Color paper,
        Color panelling,
        Action<MeshBuilder, RandomSource> furnish,
        Action<SceneObject>? enliven = null
    ) =>
        new(
            (kit, dice) =>
            {
                // Moves the origin to the middle of the room, one whole length along; the wall
                // then starts half a length back, so the room covers 80 to 240 of the prop's own
                // x.
                using var middle = kit.At(Length, 0, 0);
                furnish(kit, dice);
                using (kit.At(-Length / 2, 0, 0))
                    DrawWall(kit, Length, paper, panelling);
                kit.BothEnds(() => DrawPartition(kit, paper, panelling));
            },
            variants: 1
        )
        {
            // The child gets the same offset as the mesh, so live parts can use the furnishing
            // coordinates. For a room without an enliven action the ?. skips the argument too, and
            // no child is added.
            Enliven = stand => enliven?.Invoke(stand.AddChild("Room", new Vector3(Length, 0, 0))),
        };

    private static void DrawWall(MeshBuilder kit, float length, Color paper, Color panelling)
    {
        using var glow = kit.Glow(0.35f);
        // The room's wall takes 40 strips and a partition 11.
        for (var strip = 0; strip * PaperWidth < length; strip++)
        {
            var (left, right) = (strip * PaperWidth, (strip + 1) * PaperWidth);
            var color = strip % 2 == 0 ? paper : paper.Paled(0.4f);
            kit.Panel(left, DadoHeight, right, WallHeight, 0, color);
            // The panelling starts at -1, below the far floor at -0.1, so that no slit shows along
            // the floor.
            kit.Panel(left, -1, right, DadoHeight, 0, Paint.Grounded(panelling, 0.8f));
            // Layers step toward the viewer: wall at 0, inset at -0.1, skirting and rail at -0.3.
            // Equal depths would flicker.
            kit.Panel(left + 0.6f, 2.9f, right - 0.6f, DadoHeight - 0.9f, -0.1f, panelling.Shaded(0.84f));
            kit.Panel(left, -1, right, 2.1f, -0.3f, Paint.Grounded(Paper, 0.85f));
            kit.Panel(left, DadoHeight, right, DadoHeight + 0.7f, -0.3f, Paper);
            // Odd strips start 2.5 higher, half the step of 5, which staggers the pattern: 10, 15,
            // 20 and 25 on even strips, 12.5 to 27.5 on odd ones.
            for (var y = DadoHeight + 3 + strip % 2 * 2.5f; y < 28; y += 5)
            {
                using (kit.At(left + PaperWidth / 2, y, -0.1f))
                    kit.Flat(Outlines.Star(0.9f, 0.55f, 2), 0, strip % 2 == 0 ? Paper : paper.Shaded(0.88f));
            }
        }
    }

    private static void DrawPartition(MeshBuilder kit, Color paper, Color panelling)
    {
        // The turn maps the wall's x to negative z, so it runs from the far wall toward the road
        // and faces the middle of the room. Standing 1 inside the end keeps it clear of the
        // neighbouring room's partition.
        using var across = kit.At(new Vector3(Length / 2 - 1, 0, 0), new Vector3(0, 90, 0));
        DrawWall(kit, PartitionLength, paper, panelling);
        using (kit.At(PartitionLength / 2, 0, 0))
            DrawPicture(kit, 14, Palette.Sky);
        using var glow = kit.Glow(0.35f);
        // The post caps the open end of the partition, where the doorway begins, and hides the
        // thin edge of the wall.
        kit.Box(new(PartitionLength, WallHeight / 2, 0.2f), new(3, WallHeight + 2, 1.6f), Paper);
    }

    private static void Put(this MeshBuilder kit, float x, Action draw, float z = 0, float turn = 0)
    {
        using (kit.At(new Vector3(x, 0, z), new Vector3(0, turn, 0)))
            draw();
    }

    /// <summary>
    /// Copies only the prop's mesh; its Enliven action does not come along.
    /// </summary>
    private static void Put(this MeshBuilder kit, Prop prop, Vector3 position, float scale)
    {
        using (kit.At(position, scale: scale))
            kit.Append(prop.Mesh.Data);
    }

    private static void FurnishLounge(MeshBuilder kit, RandomSource dice)
    {
        kit.Put(-66, () => DrawBookcase(kit, dice));
        kit.Put(-40, () => DrawFireplace(kit));
        kit.Put(-40, () => DrawPicture(kit, 18, Palette.Blue));
        kit.Put(-21, () => DrawLamp(kit));
        kit.Put(0, () => DrawSofa(kit, Color.Hex(0x27A8A0), seats: 3));
        kit.Put(0, () => DrawPicture(kit, 18, Palette.Orange));
        // The cabinet is 3.5 high and the television stands at 3.9. Other props on cabinets keep
        // the same 0.4 above the given height, so change both together.
        kit.Put(TelevisionPlace.X + 1, () => DrawCabinet(kit, new(22, 3.5f, 11), 3, 1, Walnut, _ => Beech));
        kit.Put(Gadgets.Television, TelevisionPlace, TelevisionScale);
        kit.Put(60, () => DrawWindow(kit, Palette.Red));
        kit.Put(Furniture.PotPlant, new(73, 0, -8), 1.8f);
        kit.Put(78, () => DrawSofa(kit, Palette.Blue, seats: 1), z: -28, turn: 80);
    }

    /// <summary>
    /// Runs the television's own Enliven on an object with the place and scale of the drawn one.
    /// The property must be set, as the ! checks nothing and a null would throw here.
    /// </summary>
    private static void SwitchOnTelevision(SceneObject room)
    {
        var television = room.AddChild("Television", TelevisionPlace);
        television.LocalScale = new Vector3(TelevisionScale);
        Gadgets.Television.Enliven!(television);
    }

    private static void FurnishKitchen(MeshBuilder kit, RandomSource dice)
    {
        const float worktop = 11.4f;
        kit.Put(-64, () => DrawDoor(kit, Palette.Mint));
        kit.Put(-44, () => DrawFridge(kit));
        // The cabinets are 28 wide, so they cover -37 to -9 and 3 to 31. That leaves 12 between
        // them for the cooker at -3.
        foreach (var x in (ReadOnlySpan<float>)[-23, 17])
        {
            kit.Put(x, () => DrawCabinet(kit, new(28, 11, 9), 4, 1, Paper, _ => Palette.Sky));
            using (kit.At(x, 18, 0))
                DrawCabinet(kit, new(28, 10, 5), 4, 1, Paper, _ => Palette.Sky);
        }
        kit.Put(-3, () => DrawCooker(kit));
        kit.Put(Tableware.Teapot, new(-3, worktop, -6), 1.1f);
        kit.Put(Tableware.CerealBox, new(-28, worktop, -5), 1);
        kit.Put(Tableware.MilkCarton, new(-21, worktop, -6), 1);
        kit.Put(Treats.Cake, new(15, worktop, -5), 1.2f);
        kit.Put(52, () => DrawWindow(kit, Palette.Green));
        kit.Put(50, () => DrawDiningTable(kit), z: -20);
        kit.Put(72, () => Furniture.DrawPotPlant(kit, dice), z: -34);
    }

    private static void FurnishBedroom(MeshBuilder kit, RandomSource dice)
    {
        kit.Put(-62, () => DrawCabinet(kit, new(18, 28, 9), 2, 1, Paper, _ => Palette.Pink.Paled(0.3f)));
        kit.Put(-34, () => DrawWindow(kit, Palette.Yellow));
        kit.Put(2, () => DrawBed(kit));
        kit.Put(Animals.Teddies[2], new(6, 7, -8), 1.5f);
        kit.Put(-6, () => DrawPicture(kit, 15, Palette.Mint));
        kit.Put(26, () => DrawLamp(kit));
        // Hue is passed as the colour function, so the number it receives picks a rainbow colour;
        // the other cabinets ignore that number.
        kit.Put(41, () => DrawCabinet(kit, new(17, 12, 8), 2, 3, Paper, Hue));
        kit.Put(Toys.Rocket, new(43, 12.4f, -4), 1.2f);
        kit.Put(64, () => DrawBookcase(kit, dice));
        kit.Put(Toys.Castle, new(66, 0, -28), 1.8f);
    }

    private static void FurnishStudy(MeshBuilder kit, RandomSource dice)
    {
        kit.Put(-66, () => DrawDoor(kit, Palette.Wood));
        // Both bookcases draw from the same dice in turn, so a new use of the dice before them
        // would change how they come out.
        kit.Put(-44, () => DrawBookcase(kit, dice));
        kit.Put(-25, () => DrawBookcase(kit, dice));
        kit.Put(3, () => DrawWindow(kit, Palette.Orange));
        kit.Put(Furniture.PotPlant, new(20, 0, -9), 1.7f);
        kit.Put(40, () => DrawSofa(kit, Color.Hex(0xD8485A), seats: 2));
        kit.Put(40, () => DrawPicture(kit, 18, Palette.Blue));
        kit.Put(60, () => DrawLamp(kit));
        // Turned by 90 to stand along the partition at 79, facing the room.
        kit.Put(78.5f, () => DrawCabinet(kit, new(20, 9, 8), 2, 3, Walnut, _ => Beech), z: -22, turn: 90);
    }
}
