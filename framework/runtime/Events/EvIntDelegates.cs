// Integer-keyed channels live outside the framework namespace, beside the engine's own types.

public delegate void EvIntDelegate();

/// <summary>
/// The in modifier lets a listener that takes a base class serve where a derived class is passed,
/// for reference types.
/// </summary>
public delegate void EvIntDelegate<in T1>(T1 a1);

public delegate void EvIntDelegate<in T1, in T2>(T1 a1, T2 a2);

public delegate void EvIntDelegate<in T1, in T2, in T3>(T1 a1, T2 a2, T3 a3);

public delegate void EvIntDelegate<in T1, in T2, in T3, in T4>(T1 a1, T2 a2, T3 a3, T4 a4);

public delegate void EvIntDelegate<in T1, in T2, in T3, in T4, in T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);

/// <summary>
/// The first type parameter is the result, and the arguments follow. RegisterDebug recognises this
/// family by the text QuerryInt in the type name, so a rename would silently end its
/// single-listener check.
/// </summary>
public delegate T0 QuerryIntDelegate<out T0>();

public delegate T0 QuerryIntDelegate<out T0, in T1>(T1 a1);

public delegate T0 QuerryIntDelegate<out T0, in T1, in T2>(T1 a1, T2 a2);

public delegate T0 QuerryIntDelegate<out T0, in T1, in T2, in T3>(T1 a1, T2 a2, T3 a3);

public delegate T0 QuerryIntDelegate<out T0, in T1, in T2, in T3, in T4>(T1 a1, T2 a2, T3 a3, T4 a4);

public delegate T0 QuerryIntDelegate<out T0, in T1, in T2, in T3, in T4, in T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);
