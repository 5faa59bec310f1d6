namespace Vorrt;

/// <summary>The engine's general error: a failed assertion or an unsupported request of the program.</summary>
public class EngineException : Exception
{
    public EngineException() { }

    public EngineException(string message) : base(message) { }

    public EngineException(string message, Exception inner) : base(message, inner) { }
}

/// <summary>A component that the caller required is not on the object.</summary>
public class MissingComponentException : EngineException
{
    public MissingComponentException() { }

    public MissingComponentException(string message) : base(message) { }

    public MissingComponentException(string message, Exception inner) : base(message, inner) { }
}
