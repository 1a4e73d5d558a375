/*
 * Sends posts to the platform service through the shared HTTPS client and keeps each caller's
 * callback under the id that the client gave the request. When the client answers, onBrenvoResult
 * takes that callback out again, turns a failure into text, and calls it. The service settings are
 * held here and handed to the client on each RequestPost.
 */
using Jex;

/// <summary>Routes the game's calls to the platform service, and each reply or failure back to its caller.</summary>
public sealed partial class BnAPI
{
    private readonly Dictionary<int, JexBrenvoResponseDelegate> _delegateList = [];
    private JexBrenvoRequestErrorDelegate? _errorDelegate;
    private string _url = JexGlobal.BRENVO_SERVICE_URL;
    private string _serviceName = Deployment.Current.PlatformName;
    private string _brenvoKey = JexGlobal.BRENVO_SERVICE_SECRET;

    private BnAPI()
    {
    }

    /// <summary>For a failed request, the data is the JSON form of its error record.</summary>
    public delegate void JexBrenvoResponseDelegate(int id, string data);

    public delegate void JexBrenvoRequestErrorDelegate(int id, int statusCode, string msg);

    public static BnAPI instance => PerWorld<BnAPI>.Value ??= new();

    public void setBrenvoService(string brenvoReqUrl, string serviceName, string brenvoKey) =>
        (_url, _serviceName, _brenvoKey) = (brenvoReqUrl, serviceName, brenvoKey);

    public void setErrorDelegate(JexBrenvoRequestErrorDelegate? callback) => _errorDelegate = callback;

    public int RequestPost(string brenvoFuncName, string reqData, JexBrenvoResponseDelegate? onResult)
    {
        var client = BnHttpsObject.Instance;
        client.setBrenvoService(_url, _serviceName, _brenvoKey);
        // With no callback nothing is registered, so a failure of this request does not reach the
        // error delegate either.
        if (onResult is null)
            return client.post(brenvoFuncName, reqData, null);

        var id = client.post(brenvoFuncName, reqData, onBrenvoResult);
        if (id != BnHttpsObject.Refused)
            _delegateList[id] = onResult;
        return id;
    }

    private void onBrenvoResult(int id, string? jsonData)
    {
        if (!_delegateList.Remove(id, out var onResult))
            return;

        // getError gives its record up only once, so this one read serves both listeners. A 404
        // reaches the error delegate as 404 and "NotFound", then the caller as JSON.
        if (string.IsNullOrEmpty(jsonData) && BnHttpsObject.Instance.getError(id) is { } error)
        {
            _errorDelegate?.Invoke(id, error.reqStatusCode, error.msg);
            jsonData = JexUtil.instance.jsonStrToJsonObj(error);
        }

        onResult(id, jsonData ?? "");
    }
}
