namespace Jex;

/// <summary>Posts a body that the caller has built and hands the reply over as it comes.</summary>
public sealed class JexHttpsObject : HttpsObject<JexHttpsObject>
{
    public string? requestUrl { get; set; }

    public int post(string reqData, ResponseDelegate? responseDelegate) =>
        addRequest(new RequestInfo { reqData = reqData, resDelegate = responseDelegate });

    protected override Exchange Prepare(RequestInfo request) => new(requestUrl, request.reqData ?? "", reply => reply);
}
