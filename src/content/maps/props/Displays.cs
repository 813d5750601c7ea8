using SkiaSharp;
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Content.Maps;

/// <summary>Lit screens, and the pictures that they show.</summary>
public static class Displays
{
    /// <summary>A texture drawn like a sprite, in pixels from its top left corner.</summary>
    public static Texture Picture(string name, int width, int height, Action<Sketch> draw) =>
        new(
            name,
            () =>
            {
                using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                draw(new Sketch(canvas, outline: 2));
                return new Pixels(width, height, bitmap.Bytes);
            }
        );

    /// <summary>Adds an upright screen that faces -z. It shows all of the picture, or as much as <paramref name="shown"/> beyond <paramref name="from"/>.</summary>
    public static SceneObject Add(
        SceneObject stand,
        Vector3 centre,
        Vector2 size,
        Texture picture,
        Vector2? shown = null,
        Vector2 from = default
    )
    {
        var mesh = new Mesh(() =>
            new MeshData([Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1)], [0, 1, 2, 0, 2, 3])
        );
        var screen = stand.AddModel("Screen", mesh, new Material { Lit = false, Texture = picture });
        screen.LocalPosition = centre;
        screen.Get<MeshRenderer>().CastsShadow = false;
        return screen;

        Vertex Corner(float u, float v) =>
            new(
                new Vector3(new Vector2(u - 0.5f, 0.5f - v) * size, 0),
                -Vector3.UnitZ,
                Color.White.Packed,
                from + new Vector2(u, v) * (shown ?? Vector2.One)
            );
    }
}
