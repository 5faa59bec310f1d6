namespace Jestreel;

/// <summary>Reads a name heard on the bus back as the state it announces, so that states are compared as values.</summary>
public static class StateNames
{
    private static readonly Dictionary<string, GameplayStates> ByName =
        Enum.GetValues<GameplayStates>().ToDictionary(state => state.ToString(), StringComparer.Ordinal);

    /// <summary>Only a member's exact name reads as a state; numbers and other spellings do not.</summary>
    public static bool TryRead(string name, out GameplayStates state) => ByName.TryGetValue(name, out state);
}
