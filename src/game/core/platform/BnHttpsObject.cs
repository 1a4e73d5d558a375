namespace Jex;

/// <summary>The client of the platform service: a function name and an enciphered text out, another one back.</summary>
public sealed class BnHttpsObject : HttpsObject<BnHttpsObject>
{
    public const string BRENVO_FUNCNAME_KEY = "bnFuncName";

    private const int _ivSize = JexCrypt.BlockSize;

    // Replaced as a whole, so that the worker never pairs one service's address with another's key.
    private volatile Service _service = new(JexGlobal.BRENVO_SERVICE_URL, "jexTest", JexGlobal.BRENVO_SERVICE_SECRET);

    /// <summary>Holds for every request that the worker has not reached yet.</summary>
    public void setBrenvoService(string bnReqUrl, string serviceName, string brenvoKey) =>
        _service = new(bnReqUrl, serviceName, brenvoKey);

    public int post(string bnFuncName, string reqPlainData, ResponseDelegate? responseDelegate) =>
        addRequest(bnFuncName, reqPlainData, responseDelegate);

    public int addRequest(string functionName, string reqPlainData, ResponseDelegate? resDelegate)
    {
        var request = new RequestInfo { reqData = reqPlainData, resDelegate = resDelegate };
        request.addRequestAddInfo(BRENVO_FUNCNAME_KEY, functionName);
        return addRequest(request);
    }

    public string? getResponseData(string resCryptedData) => _service.Decipher(resCryptedData);

    protected override Exchange Prepare(RequestInfo request)
    {
        var service = _service;
        return new(service.Url, getRequestPostData(request, service), service.Decipher);
    }

    // The service expects the Base64 as it is: nothing is percent-encoded.
    private static string getRequestPostData(RequestInfo request, Service service)
    {
        var plain = request.reqData ?? "";
        return $"serviceName={service.Name}&function={request.getRequestAddInfo(BRENVO_FUNCNAME_KEY)}"
            + $"&data={JexCrypt.AESEncrypt256(plain, service.Key, _ivSize)}&length={plain.Length}";
    }

    private sealed record Service(string Url, string Name, string Key)
    {
        public string? Decipher(string message) => JexCrypt.AESDecrypt256(message, Key, _ivSize);
    }
}
