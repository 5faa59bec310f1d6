/*
 * Builds a request with its public parameterless constructor and completes it before returning, so
 * a callback passed to Wait on it runs at once.
 */
namespace Quorvin;

/// <summary>Factories of requests that are complete from the start.</summary>
public static class AsyncRequestExtensions
{
    public static AsyncRequestType CreateSucceedRequest<AsyncRequestType, ResultType>(ResultType result)
        where AsyncRequestType : AsyncRequest<AsyncRequestType, ResultType>, new()
    {
        var request = new AsyncRequestType();
        request.NotifySucceed(result);
        return request;
    }

    /// <summary>
    /// A null or empty description is replaced by the default failure text inside NotifyFailed,
    /// unless the request type overrides that.
    /// </summary>
    public static AsyncRequestType CreateFailedRequest<AsyncRequestType, ResultType>(string? failDescription)
        where AsyncRequestType : AsyncRequest<AsyncRequestType, ResultType>, new()
    {
        var request = new AsyncRequestType();
        request.NotifyFailed(failDescription);
        return request;
    }
}
