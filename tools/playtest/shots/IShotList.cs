namespace TwinRuts.Playtest;

/// <summary>The shots of one area of the game. The <c>shots</c> command finds every such class by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
