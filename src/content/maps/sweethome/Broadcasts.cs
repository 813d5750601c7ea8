using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>What the screens of the house show.</summary>
internal static class Broadcasts
{
    private const int Width = 256,
        Height = 176;
    private const int Frames = 8;

    /// <summary>The cells across and down that <see cref="ofsetting"/> steps through.</summary>
    private static readonly Vector2 SaverGrid = new(8, 4);

    private static readonly Texture[] Cartoon =
    [
        .. Enumerable
            .Range(0, Frames)
            .Select(frame =>
                Displays.Picture(
                    $"cartoon {frame}",
                    Width,
                    Height,
                    sheet => DrawCartoon(sheet, (float)frame / Frames)
                )
            ),
    ];

    private static readonly Texture SaverStar = Displays.Picture(
        "screen saver",
        64,
        64,
        sheet => sheet.Fill(Tone.Flat(0x3F6FE0)).Flat(Shapes.Spiked(32, 34, 26, 12), Tone.Gold)
    );

    public static void AddCartoon(SceneObject stand, Vector3 centre, Vector2 size) =>
        Displays
            .Add(stand, centre, size, Cartoon[0])
            .Add(new TextureSequenceAnim { sequence = [.. Cartoon], fps = 10 });

    /// <summary>The picture fills one cell and its border all the others, so each step of the offset moves the star.</summary>
    public static void AddScreenSaver(SceneObject stand, Vector3 centre, Vector2 size) =>
        Displays
            .Add(stand, centre, size, SaverStar, shown: SaverGrid, from: Vector2.One - SaverGrid)
            .Add(new ofsetting());

    /// <summary>A truck bounds along past the trees, at a share of the way through the loop.</summary>
    private static void DrawCartoon(Sketch sheet, float share)
    {
        const float treeSpacing = 128;
        sheet.Fill(Tone.Sky, down: Height).Sun(214, 34, 18, Tone.Gold).Cloud(60, 40, 0.5f);
        for (var x = -share * treeSpacing; x < Width + treeSpacing; x += treeSpacing)
            sheet.Tree(x, 140, 0.7f);
        sheet
            .Flat($"M0 136H{Width}V{Height}H0Z", Tone.Green)
            .Truck(124, 160 - 26 * float.SinPi(share), 0.85f, Tone.Red, tilt: 12 * float.SinPi(2 * share));
    }
}
