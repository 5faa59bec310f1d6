using Vorrt;

namespace Jestreel;

/// <summary>Kept for scene content that still carries it; it does nothing.</summary>
public sealed class FadeAndDispatchEventOnClick : Behaviour;
