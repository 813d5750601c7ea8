using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Graphics;

/// <summary>
/// A shape that never changes. Its recipe runs when the shape is first needed and on any thread,
/// so it must touch nothing of the running game.
/// </summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    private readonly Lazy<MeshData> data = new(recipe);
    private readonly Action<MeshDraft>? draw;
    private Bounds? reach;

    /// <summary>Scenery that the camera passes: it is drawn anew each time it comes into view, and not kept.</summary>
    /// <param name="reach">A box known to hold the shape.</param>
    public Mesh(Action<MeshDraft> draw, Bounds reach)
        : this(() => MeshDraft.Finish(draw)) => (this.draw, this.reach) = (draw, reach);

    public MeshData Data => data.Value;
    public bool IsBuilt => data.IsValueCreated;
    public bool IsPassing => draw is not null;

    /// <summary>The box to cull by.</summary>
    public Bounds Bounds => reach ?? Data.Bounds;

    /// <summary>Draws passing scenery, in place of what a draft held.</summary>
    public void DrawInto(MeshDraft draft)
    {
        draft.Vertices.Clear();
        draft.Indices.Clear();
        draw!(draft);
        reach = Bounds.Around(CollectionsMarshal.AsSpan(draft.Vertices));
    }
}
