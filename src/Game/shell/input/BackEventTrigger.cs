namespace Project.UI;

/// <summary>The full-screen surface behind the interface, which gets the touches that no button takes.</summary>
public sealed class BackEventTrigger : PointerTrigger;
