namespace TwinRuts.Engine.Platform;

/// <summary>The text of a reply to a form; when it is empty, <paramref name="Fault"/> says why.</summary>
public sealed record WebReply(string Text, string? Fault = null);
