using System.Net;
using System.Text;

namespace Jex;

// The worker makes a pass when the main thread tells it to. So the pause between requests is game time like every
// other timer, and a stepped world never has to sit out a real second.
public abstract partial class HttpsObject<T>
{
    private const int Ok = (int)HttpStatusCode.OK;

    private readonly CancellationTokenSource _stop = new();
    private readonly SemaphoreSlim _passes = new(0);
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private Thread? _asyncThread;
    private string? _trustedCertificate;

    public bool IsInFlight => !_idle.IsSet;

    /// <summary>A background thread, so that it never keeps the process alive once the game has ended.</summary>
    internal Thread? Worker => _asyncThread;

    public void WaitUntilIdle() => _idle.Wait();

    /// <summary>Abandons the request in flight and waits until the worker has ended.</summary>
    public void stopAsyncThread()
    {
        _stop.Cancel();
        _asyncThread?.Join();
        _asyncThread = null;
        _idle.Set();
    }

    public void Dispose() => stopAsyncThread();

    /// <summary>Called on the worker, when it reaches the request.</summary>
    protected abstract Exchange Prepare(RequestInfo request);

    private static string DescribeStatus(int status) => status switch
    {
        100 or 101 or (>= 200 and <= 206) or (>= 300 and <= 307) or (>= 400 and <= 417) or 426
            or (>= 500 and <= 505) => ((HttpStatusCode)status).ToString(),
        _ => $"request error code : {status}",
    };

    private static string DescribeFailure(Exception failure) =>
        failure is HttpRequestException unsent && HttpsPost.FailedBeforeSending(unsent)
            ? $"request fail code : {(int)unsent.HttpRequestError}, msg : {unsent.GetBaseException().Message}"
            : "request error : response == null";

    private void StartWorker()
    {
        _asyncThread = new Thread(onAsyncWork) { Name = typeof(T).Name, IsBackground = true };
        _asyncThread.Start();
        Run(PaceWorker());
    }

    private IEnumerator<Wait> PaceWorker()
    {
        while (true)
        {
            yield return Wait.Until(() => hasRequestData);
            if (_stop.IsCancellationRequested)
                yield break;

            _trustedCertificate = Deployment.Current.PlatformCertificate;
            _idle.Reset();
            _passes.Release();

            // A frame passes even when the worker is quicker, so that a stepped run repeats exactly.
            yield return Wait.Frame;
            yield return Wait.Until(() => !IsInFlight);
            yield return Wait.Seconds(requestTermTime);
        }
    }

    private void onAsyncWork()
    {
        try
        {
            while (true)
            {
                _passes.Wait(_stop.Token);
                if (TakeOldest(_requestInfo, _requestLock) is { } request)
                    requestProc(request);
                _idle.Set();
            }
        }
        catch (OperationCanceledException)
        {
            // Told to stop.
        }
    }

    private void requestProc(RequestInfo request)
    {
        HttpRequestError? error;
        try
        {
            error = Perform(request);
        }
        catch (Exception failure)
        {
            _stop.Token.ThrowIfCancellationRequested();
            error = new(Ok, DescribeFailure(failure));
        }

        if (error is not null)
            addError(request.id, error);
        addResponse(request);
    }

    private HttpRequestError? Perform(RequestInfo request)
    {
        var exchange = Prepare(request);
        var post = new HttpsPost(new Uri(exchange.Url ?? ""), exchange.Body, _trustedCertificate, TIME_OUT);
        var (status, body) = post.SendAsync(_stop.Token).GetAwaiter().GetResult();
        if (status != Ok)
            return new(status, DescribeStatus(status));
        if (body.Length == 0)
            return new(Ok, "request error : response length <= 0");

        request.resData = exchange.ReadReply(Encoding.UTF8.GetString(body));
        return request.resData is null ? new(Ok, "request error : response cannot be deciphered") : null;
    }
}
