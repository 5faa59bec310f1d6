/*
 * Builds events whose name on the bus comes from a marker class, so sender and listener can share
 * a type instead of a literal string. EventBase hands the class's simple name to Event, and the
 * generic Event classes add the payload fields. Payload types are not part of the name:
 * Event<NAME> and Event<NAME, int> reach the same listeners, which receive a plain Event and must
 * cast it to read the payload.
 */
namespace Quorvin;

/// <summary>Marks a class whose simple name is an event name.</summary>
public abstract class EventName<NAME> where NAME : EventName<NAME>
{
    /// <summary>
    /// For a class Died deriving from EventName&lt;Died&gt; this is "Died". The namespace is left
    /// out, so two classes with the same simple name give the same event name.
    /// </summary>
    public static readonly string Name = typeof(NAME).Name;
}

/// <summary>An event whose name is fixed by the class NAME.</summary>
public abstract class EventBase<NAME> : Event where NAME : EventName<NAME>
{
    public static readonly string Name = typeof(NAME).Name;

    protected EventBase(bool cancelable = false) : base(Name, null, cancelable, false) { }
}

public class Event<NAME> : EventBase<NAME> where NAME : EventName<NAME>
{
    public Event(bool cancelable = false) : base(cancelable) { }
}

public class Event<NAME, T> : EventBase<NAME> where NAME : EventName<NAME>
{
    /// <summary>
    /// Writable, so a listener can change what the listeners after it read.
    /// </summary>
    public T o1;

    public Event(T o1, bool cancelable = false) : base(cancelable) => this.o1 = o1;
}

public class Event<NAME, T1, T2> : EventBase<NAME> where NAME : EventName<NAME>
{
    public T1 o1;
    public T2 o2;

    public Event(T1 o1, T2 o2, bool cancelable = false) : base(cancelable) => (this.o1, this.o2) = (o1, o2);
}

public class Event<NAME, T1, T2, T3> : EventBase<NAME> where NAME : EventName<NAME>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;

    public Event(T1 o1, T2 o2, T3 o3, bool cancelable = false) : base(cancelable) => (this.o1, this.o2, this.o3) = (o1, o2, o3);
}

public class Event<NAME, T1, T2, T3, T4> : EventBase<NAME> where NAME : EventName<NAME>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;
    public T4 o4;

    public Event(T1 o1, T2 o2, T3 o3, T4 o4, bool cancelable = false) : base(cancelable) =>
        (this.o1, this.o2, this.o3, this.o4) = (o1, o2, o3, o4);
}

public class Event<NAME, T1, T2, T3, T4, T5> : EventBase<NAME> where NAME : EventName<NAME>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;
    public T4 o4;
    public T5 o5;

    public Event(T1 o1, T2 o2, T3 o3, T4 o4, T5 o5, bool cancelable = false) : base(cancelable) =>
        (this.o1, this.o2, this.o3, this.o4, this.o5) = (o1, o2, o3, o4, o5);
}
