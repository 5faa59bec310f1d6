namespace Quorvin.Runtime.Tests;

/// <summary>
/// The test assertions, found under this name before the framework's own logging <c>Quorvin.Assert</c>,
/// which every namespace inside Quorvin would otherwise see first.
/// </summary>
internal sealed class Assert : Xunit.Assert;
