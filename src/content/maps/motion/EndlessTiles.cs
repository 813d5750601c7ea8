namespace TwinRuts.Content.Maps;

/// <summary>
/// Keeps its children, which are the tiles of one repeating strip, around the race camera: a tile that has
/// fallen half the strip behind moves a whole strip ahead.
/// </summary>
internal sealed class EndlessTiles(float tileLength) : Component
{
    private SceneObject? camera;

    protected override void OnStart() => camera = Scene.FindTagged(Tags.MainCamera);

    protected override void OnLateFrame()
    {
        var focus = camera is null ? 0 : Owner.ToLocal(camera.Position).X;
        var period = tileLength * Owner.ChildCount;
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var shift = period * MathF.Round((focus - (i + 0.5f) * tileLength) / period);
            if (Owner.Child(i).LocalPosition.X != shift)
                Owner.Child(i).LocalPosition = new Vector3(shift, 0, 0);
        }
    }
}
