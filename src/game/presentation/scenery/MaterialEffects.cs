namespace TwinRuts.Game.Presentation;

/// <summary>Fades its object's colour from one random choice to the next.</summary>
public sealed class renk_degis : Component
{
    /// <summary>Seconds between choices.</summary>
    public float deger;

    /// <summary>The colours to choose from.</summary>
    public required Color[] renk;

    /// <summary>The index of the chosen colour.</summary>
    private int renk_deg;

    protected override void OnEnable() => Every(deger, degis, first: 0);

    protected override void OnFrame()
    {
        var material = Owner.Get<MeshRenderer>().OwnMaterial;
        material.Color = Color.Lerp(material.Color, renk[renk_deg], Time.FrameTime);
    }

    /// <summary>Chooses a colour.</summary>
    private void degis() => renk_deg = Random.Range(0, renk.Length);
}

/// <summary>Steps its object's texture offset through a grid, once.</summary>
public sealed class ofsetting : Component
{
    private const int Columns = 8;
    private const int Rows = 4;
    private const float StepSeconds = 4;

    /// <summary>The next cell. It is kept while the object is off, as a track piece is between two uses.</summary>
    private int cell;

    protected override void OnEnable() => Run(StepThroughGrid());

    private IEnumerable<Wait> StepThroughGrid()
    {
        for (; cell < Columns * Rows; cell++)
        {
            yield return Wait.Seconds(StepSeconds);
            Log.Debug("sayy");
            Owner.Get<MeshRenderer>().OwnMaterial.TextureOffset = new Vector2(cell / Rows, cell % Rows);
        }
    }
}

/// <summary>Shows a row of textures on its object, over and over, in the order of their names.</summary>
public sealed class TextureSequenceAnim : Component
{
    public required List<Texture> sequence;
    public float fps = 30;

    private float timer;
    private int texIndex;

    protected override void OnStart() =>
        sequence = [.. sequence.OrderBy(texture => texture.Name, StringComparer.Ordinal)];

    protected override void OnStep()
    {
        timer += Time.StepLength;
        if (timer <= 1 / fps)
            return;
        timer = 0;
        texIndex = (texIndex + 1) % sequence.Count;
        Owner.Get<MeshRenderer>().OwnMaterial.Texture = sequence[texIndex];
    }
}
