namespace Jex;

/// <summary>
/// Posts requests one at a time, oldest first, on a worker thread, and hands the replies back on the main thread.
/// A subclass says only what goes into a body and how a reply is read.
/// </summary>
public abstract partial class HttpsObject<T> : SingleInstance<T>, IBackgroundWork, IDisposable
    where T : HttpsObject<T>, new()
{
    public const int Refused = -1;

    // Errors of requests without a callback are never fetched.
    private const int MostErrorsKept = 100;

    private readonly Lock _requestLock = new();
    private readonly Queue<RequestInfo> _requestInfo = new();
    private readonly Lock _responseLock = new();
    private readonly Queue<RequestInfo> _responseInfo = new();
    private readonly Dictionary<int, HttpRequestError> _error = [];

    /// <summary>The reply is null when the request failed; <see cref="getError"/> then tells why.</summary>
    public delegate void ResponseDelegate(int id, string? resData);

    public static T Instance => ExistingOr(() => new T());

    /// <summary>Seconds of game time between two requests, and between two replies.</summary>
    public float requestTermTime { get; set; } = 1;

    /// <summary>In milliseconds. Unless it is above 0, the HTTP client's own time-out holds.</summary>
    public int TIME_OUT { get; set; } = -1;

    /// <summary>Uses up the next id.</summary>
    public int requestId => LastRequestId = LastRequestId == int.MaxValue ? 0 : LastRequestId + 1;

    public bool hasRequestData => HoldsAny(_requestInfo, _requestLock);

    public bool hasResponseData => HoldsAny(_responseInfo, _responseLock);

    internal int LastRequestId { get; set; }

    public bool hasRequestWithId(int id) => Holds(_requestInfo, _requestLock, id);

    public bool hasResponseInfoWithId(int id) => Holds(_responseInfo, _responseLock, id);

    /// <summary>Takes the record of a failed request; a second call for the same id answers null.</summary>
    public HttpRequestError? getError(int requestId)
    {
        lock (_responseLock)
            return _error.Remove(requestId, out var error) ? error : null;
    }

    /// <summary>Queues a request and answers its new id, or <see cref="Refused"/> if that is still waiting.</summary>
    protected int addRequest(RequestInfo request)
    {
        request.id = requestId;
        if (hasRequestWithId(request.id))
            return Refused;

        lock (_requestLock)
            _requestInfo.Enqueue(request);
        return request.id;
    }

    protected sealed override void OnRegistered() => init();

    protected sealed override void OnDestroy() => Dispose();

    private static bool HoldsAny(Queue<RequestInfo> queue, Lock guard)
    {
        lock (guard)
            return queue.Count > 0;
    }

    private static bool Holds(Queue<RequestInfo> queue, Lock guard, int id)
    {
        lock (guard)
            return queue.Any(request => request.id == id);
    }

    private static RequestInfo? TakeOldest(Queue<RequestInfo> queue, Lock guard)
    {
        lock (guard)
            return queue.TryDequeue(out var oldest) ? oldest : null;
    }

    private void init()
    {
        // In this order, a reply is never handed over in the frame that sent its request.
        Run(onMainThreadWork());
        StartWorker();
    }

    private IEnumerator<Wait> onMainThreadWork()
    {
        while (true)
        {
            if (TakeOldest(_responseInfo, _responseLock) is { } finished)
                World.Problems.Guard(finished, static reply => reply.resDelegate?.Invoke(reply.id, reply.resData));
            yield return Wait.Seconds(requestTermTime);
        }
    }

    private void addResponse(RequestInfo finished)
    {
        lock (_responseLock)
            _responseInfo.Enqueue(finished);
    }

    private void addError(int id, HttpRequestError error)
    {
        lock (_responseLock)
        {
            if (_error.Count > MostErrorsKept)
                _error.Clear();
            _error[id] = error;
        }
    }
}
