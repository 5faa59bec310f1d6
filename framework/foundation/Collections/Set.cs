/// <summary>A plain tuple of one value in public fields.</summary>
[Serializable]
public class Set<T1>
{
    public T1 o1;

    public Set(T1 o1)
    {
        this.o1 = o1;
    }
}

/// <summary>A plain tuple of two values in public fields.</summary>
[Serializable]
public class Set<T1, T2>
{
    public T1 o1;
    public T2 o2;

    public Set(T1 o1, T2 o2)
    {
        this.o1 = o1;
        this.o2 = o2;
    }
}

/// <summary>A plain tuple of three values in public fields.</summary>
[Serializable]
public class Set<T1, T2, T3>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;

    public Set(T1 o1, T2 o2, T3 o3)
    {
        this.o1 = o1;
        this.o2 = o2;
        this.o3 = o3;
    }
}

/// <summary>A plain tuple of four values in public fields.</summary>
[Serializable]
public class Set<T1, T2, T3, T4>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;
    public T4 o4;

    public Set(T1 o1, T2 o2, T3 o3, T4 o4)
    {
        this.o1 = o1;
        this.o2 = o2;
        this.o3 = o3;
        this.o4 = o4;
    }
}

/// <summary>A plain tuple of five values in public fields.</summary>
[Serializable]
public class Set<T1, T2, T3, T4, T5>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;
    public T4 o4;
    public T5 o5;

    public Set(T1 o1, T2 o2, T3 o3, T4 o4, T5 o5)
    {
        this.o1 = o1;
        this.o2 = o2;
        this.o3 = o3;
        this.o4 = o4;
        this.o5 = o5;
    }
}

/// <summary>A plain tuple of six values in public fields.</summary>
[Serializable]
public class Set<T1, T2, T3, T4, T5, T6>
{
    public T1 o1;
    public T2 o2;
    public T3 o3;
    public T4 o4;
    public T5 o5;
    public T6 o6;

    public Set(T1 o1, T2 o2, T3 o3, T4 o4, T5 o5, T6 o6)
    {
        this.o1 = o1;
        this.o2 = o2;
        this.o3 = o3;
        this.o4 = o4;
        this.o5 = o5;
        this.o6 = o6;
    }
}
