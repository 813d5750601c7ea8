namespace TwinRuts.Content.Maps;

/// <summary>The scenery between two values of x, in batches that the camera can cull one by one.</summary>
internal sealed record Chunk(float From, float To)
{
    /// <summary>What stands on and by the road and casts shadows.</summary>
    public Batch Near { get; } = new();

    /// <summary>Grass, pebbles and the like: too low for their shadows to be worth drawing.</summary>
    public Batch Litter { get; } = new();

    /// <summary>The road and its verges.</summary>
    public Batch NearGround { get; } = new();

    /// <summary>The rest, where no shadow falls.</summary>
    public Batch Far { get; } = new();

    public List<LivingProp> Living { get; } = [];

    public void Show(SceneObject holder, Material material, float range)
    {
        Add("Near props", Near, Track.DetailRange * 1.5f);
        Add("Litter", Litter, Track.DetailRange / 2);
        Add("Near ground", NearGround, range);
        Add("Distance", Far, range);
        foreach (var prop in Living)
        {
            var stand = holder.AddChild("Living prop", prop.Position);
            stand.LocalEulerAngles = new Vector3(0, prop.Turn, 0);
            stand.LocalScale = new Vector3(prop.Scale);
            prop.Enliven(stand);
            foreach (var part in stand.Tree())
                part.TryGet<MeshRenderer>()?.Range = range;
        }

        void Add(string name, Batch batch, float within)
        {
            if (!batch.IsEmpty)
                holder
                    .AddChild(name)
                    .Add(
                        new MeshRenderer(batch.Mesh, material)
                        {
                            CastsShadow = batch == Near,
                            ReceivesShadow = batch != Far,
                            Range = within,
                        }
                    );
        }
    }
}

/// <summary>A placed prop that has more to it than its model: something that moves, shines or sounds.</summary>
internal sealed record LivingProp(Action<SceneObject> Enliven, Vector3 Position, float Turn, float Scale);
