using Vorrt;

namespace Jestreel;

/// <summary>The cards of a memory board, as the content lists them.</summary>
public sealed class CardsList : Behaviour
{
    public List<MemoryCard> memoryCards = new();
}
