namespace TwinRuts.Game.Services;

/// <summary>What is left of the removed voice chat's sender: nothing.</summary>
public sealed class VoiceChatSender : Component;

/// <summary>What is left of the component that set up the removed voice chat: nothing.</summary>
public sealed class VoiceSystemInstantiater : Component;
