using System.Runtime.CompilerServices;

namespace TwinRuts.Engine.Physics;

/// <summary>A mesh's triangles in its own space, in a tree of boxes. Built once, and shared by every use of the mesh.</summary>
internal sealed class TriangleSurface
{
    private const int LeafSize = 4;
    private const float LeastArea = 1e-6f;

    /// <summary>The cosine of the bend beyond which an edge is something to bump into: 12 degrees.</summary>
    private const float CreaseCosine = 0.978f;

    private static readonly ConditionalWeakTable<Mesh, TriangleSurface> Built = [];

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    private TriangleSurface(IEnumerable<Triangle> faces)
    {
        triangles =
        [
            .. faces.Where(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() > LeastArea),
        ];
        MarkCreases();
        if (triangles.Length > 0)
            AddNode(0, triangles.Length, new float[triangles.Length]);
    }

    /// <summary>The cube from -1 to 1.</summary>
    public static TriangleSurface Cube { get; } = new(CubeFaces());

    public ref readonly Triangle this[int index] => ref triangles[index];

    public static TriangleSurface Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new(Faces(mesh.Data)));

    /// <summary>Lists the triangles whose boxes a search wants.</summary>
    public void Find<TSearch>(TSearch search, List<int> found)
        where TSearch : struct, IBoxSearch
    {
        found.Clear();
        for (var at = 0; at < nodes.Count; )
        {
            var node = nodes[at];
            if (!search.Wants(node.Bounds))
            {
                at = node.Next;
                continue;
            }
            for (var index = node.First; index < node.First + node.Count; index++)
            {
                if (search.Wants(triangles[index].Bounds))
                    found.Add(index);
            }
            at++;
        }
    }

    private static IEnumerable<Triangle> Faces(MeshData mesh)
    {
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        for (var first = 0; first < mesh.Indices.Length; first += 3)
            yield return new Triangle(Corner(first), Corner(first + 1), Corner(first + 2));
    }

    private static IEnumerable<Triangle> CubeFaces()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var middle = axes[face % 3] * (face < 3 ? 1 : -1);
            var (u, v) = (axes[(face + 1) % 3], axes[(face + 2) % 3]);
            yield return new Triangle(middle - u - v, middle + u - v, middle + u + v);
            yield return new Triangle(middle - u - v, middle + u + v, middle - u + v);
        }
    }

    /// <summary>An open edge is no crease: it is where the next piece of track joins.</summary>
    private void MarkCreases()
    {
        var firstSeen = new Dictionary<(Vector3, Vector3), int>(triangles.Length * 2);
        for (var index = 0; index < triangles.Length; index++)
        {
            ref var face = ref triangles[index];
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (face[corner], face[corner + 1]);
                if (
                    !firstSeen.TryGetValue((to, from), out var other)
                    && !firstSeen.TryGetValue((from, to), out other)
                )
                    firstSeen[(from, to)] = index;
                else if (MathF.Abs(Vector3.Dot(face.Normal, triangles[other].Normal)) < CreaseCosine)
                    face = face with { Creases = face.Creases | 1 << corner };
            }
        }
    }

    private void AddNode(int first, int count, float[] keys)
    {
        var bounds = triangles[first].Bounds;
        foreach (var face in triangles.AsSpan(first, count))
            bounds = bounds.Including(face.Bounds);
        var at = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            var longest =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Z >= size.Y ? 2
                : 1;
            for (var index = first; index < first + count; index++)
                keys[index] = triangles[index].Middle[longest];
            Array.Sort(keys, triangles, first, count);
            AddNode(first, count / 2, keys);
            AddNode(first + count / 2, count - count / 2, keys);
        }
        nodes[at] = new Node(bounds, first, count > LeafSize ? 0 : count, nodes.Count);
    }

    /// <summary>Nodes lie in depth-first order; <paramref name="Next"/> is the first that is not below this one.</summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}

/// <summary>Chooses the boxes of a surface's tree that a search goes into.</summary>
internal interface IBoxSearch
{
    bool Wants(Bounds box);
}
