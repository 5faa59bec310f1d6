/// <summary>Integer-named queries: only the first answerer of the plain name is asked.</summary>
public class QuerryInt<T0> : EvIntBase<QuerryIntDelegate<T0>>
{
    /// <summary>
    /// The result of First is checked for null before the call, so without an answerer an int query
    /// gives 0 and a string query gives null.
    /// </summary>
    public static T0? Ask(uint QuerryIntName) => First(QuerryIntName) is { } answerer ? answerer() : default;
}

public class QuerryInt<T0, T1> : EvIntBase<QuerryIntDelegate<T0, T1>>
{
    /// <summary>
    /// The argument goes only to the answerer; the lookup uses the number alone.
    /// </summary>
    public static T0? Ask(uint QuerryIntName, T1 a1) => First(QuerryIntName) is { } answerer ? answerer(a1) : default;
}

public class QuerryInt<T0, T1, T2> : EvIntBase<QuerryIntDelegate<T0, T1, T2>>
{
    public static T0? Ask(uint QuerryIntName, T1 a1, T2 a2) => First(QuerryIntName) is { } answerer ? answerer(a1, a2) : default;
}

public class QuerryInt<T0, T1, T2, T3> : EvIntBase<QuerryIntDelegate<T0, T1, T2, T3>>
{
    /// <summary>
    /// With a reference type as T0, a null result may mean no answerer or an answerer that returned
    /// null.
    /// </summary>
    public static T0? Ask(uint QuerryIntName, T1 a1, T2 a2, T3 a3) => First(QuerryIntName) is { } answerer ? answerer(a1, a2, a3) : default;
}

public class QuerryInt<T0, T1, T2, T3, T4> : EvIntBase<QuerryIntDelegate<T0, T1, T2, T3, T4>>
{
    public static T0? Ask(uint QuerryIntName, T1 a1, T2 a2, T3 a3, T4 a4) => First(QuerryIntName) is { } answerer ? answerer(a1, a2, a3, a4) : default;
}

public class QuerryInt<T0, T1, T2, T3, T4, T5> : EvIntBase<QuerryIntDelegate<T0, T1, T2, T3, T4, T5>>
{
    /// <summary>
    /// Nothing is caught here, so an exception from the answerer reaches the asker.
    /// </summary>
    public static T0? Ask(uint QuerryIntName, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => First(QuerryIntName) is { } answerer ? answerer(a1, a2, a3, a4, a5) : default;
}
