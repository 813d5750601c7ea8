/*
 * Turns a course into the ground that physics runs on. Neighbouring stretches on the same layer
 * are gathered into a run, and each run becomes one child object whose mesh collider is a ribbon
 * two vertices wide. Heights come from each stretch's own surface, so a deck takes the place of
 * the bed under it.
 */
namespace TwinRuts.Content.Maps;

/// <summary>The smooth surface that the wheels run on: one collider for each run of features on one layer.</summary>
internal static class RoadCollider
{
    /// <summary>Wider than the road, so that a thrown driver comes down on it too.</summary>
    private const float NearZ = -3.5f,
        FarZ = 8;

    private const float Step = 0.5f;
    private const float BumpyStep = 0.25f;
    private const float LevelStep = 4;

    public static void Add(SceneObject stages, Course course)
    {
        var run = new List<Stretch>();
        foreach (var stretch in course.Stretches)
        {
            if (run.Count > 0 && run[0].Feature.Layer != stretch.Feature.Layer)
            {
                // Copied, because the mesh function holds on to the array while this list is
                // cleared and refilled.
                AddRun(stages, [.. run]);
                run.Clear();
            }
            run.Add(stretch);
        }
        // The loop closes a run only when the layer changes, so the last one is added here. A
        // course without stretches would fail on run[0].
        AddRun(stages, [.. run]);
    }

    private static void AddRun(SceneObject stages, Stretch[] run)
    {
        var ground = stages.AddChild("Ground");
        ground.Layer = run[0].Feature.Layer;
        ground.Add(
            new MeshCollider(new Mesh(() => Ribbon(run)))
            {
                Material = new PhysicsMaterial { DynamicFriction = Track.Friction },
            }
        );
    }

    private static MeshData Ribbon(Stretch[] run)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        AddRow(run[0], run[0].From);
        foreach (var stretch in run)
        {
            foreach (var (_, to) in Scenery.Spans(stretch.From, stretch.To, StepOf(stretch.Feature)))
            {
                var next = vertices.Count;
                // These point at the row added just below. With next at 2 the triangles are 0, 1,
                // 3 and 0, 3, 2.
                indices.AddRange(next - 2, next - 1, next + 1, next - 2, next + 1, next);
                AddRow(stretch, to);
            }
        }
        return new MeshData([.. vertices], [.. indices]);

        void AddRow(Stretch stretch, float x)
        {
            foreach (var z in (ReadOnlySpan<float>)[NearZ, FarZ])
                vertices.Add(
                    new Vertex(new Vector3(x, stretch.Surface(x), z), Vector3.UnitY, Color.White.Packed)
                );
        }
    }

    /// <summary>
    /// An 8 m feature is cut into 32 parts with a relief or deck, 16 with a lie or cut, else 2.
    /// </summary>
    private static float StepOf(Feature feature) =>
        (feature.Relief ?? feature.Deck) is not null ? BumpyStep
        : (feature.Lie ?? feature.Cut) is not null ? Step
        : LevelStep;
}
