/*
 * Asks a question by name and returns the answer of one listener. Answerers register through the
 * inherited static registry, which is separate for each combination of result and argument types,
 * so the types must match as well as the name. The earliest one registered answers, and when it
 * unregisters the next takes over.
 */
namespace Quorvin;

/// <summary>
/// Static named queries: <c>Ask</c> calls only the first answerer registered under the name and gives
/// the default of the result type when there is none.
/// </summary>
public class Querry<T0> : EvtBaseStatic<QuerryDelegate<T0>>
{
    /// <summary>
    /// For an int result the default is 0, which the caller cannot tell from an answerer that
    /// returned 0.
    /// </summary>
    public static T0? Ask(string querryName) => First(querryName) is { } answerer ? answerer() : default;
}

public class Querry<T0, T1> : EvtBaseStatic<QuerryDelegate<T0, T1>>
{
    public static T0? Ask(string querryName, T1 a1) => First(querryName) is { } answerer ? answerer(a1) : default;
}

public class Querry<T0, T1, T2> : EvtBaseStatic<QuerryDelegate<T0, T1, T2>>
{
    public static T0? Ask(string querryName, T1 a1, T2 a2) => First(querryName) is { } answerer ? answerer(a1, a2) : default;
}

public class Querry<T0, T1, T2, T3> : EvtBaseStatic<QuerryDelegate<T0, T1, T2, T3>>
{
    public static T0? Ask(string querryName, T1 a1, T2 a2, T3 a3) =>
        First(querryName) is { } answerer ? answerer(a1, a2, a3) : default;
}

public class Querry<T0, T1, T2, T3, T4> : EvtBaseStatic<QuerryDelegate<T0, T1, T2, T3, T4>>
{
    public static T0? Ask(string querryName, T1 a1, T2 a2, T3 a3, T4 a4) =>
        First(querryName) is { } answerer ? answerer(a1, a2, a3, a4) : default;
}

public class Querry<T0, T1, T2, T3, T4, T5> : EvtBaseStatic<QuerryDelegate<T0, T1, T2, T3, T4, T5>>
{
    /// <summary>
    /// A null name finds no answerer and gives the default too.
    /// </summary>
    public static T0? Ask(string querryName, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) =>
        First(querryName) is { } answerer ? answerer(a1, a2, a3, a4, a5) : default;
}
