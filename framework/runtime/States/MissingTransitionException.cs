using System.Globalization;

namespace Quorvin;

/// <summary>Raised when a state is given a transition that does not exist.</summary>
public class MissingTransitionException(string text) : Exception(string.Format(CultureInfo.InvariantCulture, "Missing transition '{0}'.", text));
