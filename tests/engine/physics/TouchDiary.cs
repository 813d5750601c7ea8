namespace TwinRuts.Tests.Engine.Physics;

/// <summary>Writes down the beginnings and ends that its object hears of.</summary>
internal sealed class TouchDiary : Component
{
    public List<string> Lines { get; } = [];

    /// <summary>
    /// Overlaps are written as enter and exit, contacts as begin and end, so a test can tell the
    /// two kinds apart in one ordered list by the other owner's name.
    /// </summary>
    protected override void OnOverlapBegin(Collider other) => Lines.Add($"enter {other.Owner.Name}");

    protected override void OnOverlapEnd(Collider other) => Lines.Add($"exit {other.Owner.Name}");

    protected override void OnContactBegin(Contact contact) => Lines.Add($"begin {contact.Other.Owner.Name}");

    protected override void OnContactEnd(Contact contact) => Lines.Add($"end {contact.Other.Owner.Name}");
}
