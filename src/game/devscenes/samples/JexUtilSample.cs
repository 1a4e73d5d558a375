/*
 * Runs one request through callbacks, each step started by the one before. OnCreate names the
 * service before the first popup appears, a yes in the second popup posts the values, and OnReply
 * logs and shows the answer. _bnRequestId links the two ends: it holds the id from post until the
 * reply with that id comes in, and -1 when none is awaited.
 */
using Jex;
using static System.FormattableString;

/// <summary>A sample: the plain popups, and a request that the platform service echoes.</summary>
public sealed class JexUtilSample : Component
{
    private const string ServiceName = "jexTest", Function = "cryptTest";
    private const string Title = "Sample", Succeeded = "응답성공(BnHttpsObject)", Failed = "응답실패(BnHttpsObject)";

    private readonly SampleLog _log = new(Tone.Pink, Icons.Mail, "Utility",
        "Three values go to the platform service, enciphered, and its echo is shown.",
        SampleLog.Emblem(Tone.Pink, Icons.Mail));

    private int _bnRequestId = -1;

    public JexUtilSample() => AttachTo(new Node("utility").With(_log.Node));

    protected override void OnCreate() => BnHttpsObject.Instance
        .setBrenvoService(JexGlobal.BRENVO_SERVICE_URL, ServiceName, JexGlobal.BRENVO_SERVICE_SECRET);

    protected override void OnFirstFrame() => NotiPopup.create(Title, "Start sample",
        () => TwoButtonPopup.create(Title, "Brenvo Request crypt test", OnChoice));

    private void OnChoice(bool isYes)
    {
        if (!isYes)
            return;

        // Despite its name, this call turns the object into JSON text, and jsonObjToJsonStr in
        // Read turns text into an object.
        var text = JexUtil.instance.jsonStrToJsonObj(new CryptTestRequest("Test", 1234, 1234.1234)) ?? "";
        _log.Write($"{Function} > {text}");
        _bnRequestId = BnHttpsObject.Instance.post(Function, text, OnReply);
    }

    private void OnReply(int id, string? reply)
    {
        if (id != _bnRequestId)
            return;

        _bnRequestId = -1;
        // An empty reply means failure, and its error is looked up by the parameter id, as the
        // field has just been reset.
        var (title, text) = string.IsNullOrEmpty(reply)
            ? (Failed, BnHttpsObject.Instance.getError(id)?.msg ?? "")
            : Read(reply);
        _log.Write($"{Function} < {text}");
        NotiPopup.create(title, text, () => { });
    }

    /// <summary>
    /// Success needs both the flag and a detail; a reply that lacks either ends as "success :
    /// False".
    /// </summary>
    private static (string Title, string Text) Read(string reply) =>
        JexUtil.instance.jsonObjToJsonStr<CryptTestResponse>(reply) is { success: true, detail: { } echo }
            ? (Succeeded, Invariant(
                $"testStr(BnHttpsObject):{echo.testStr}\ntestInt:{echo.testInt}\ntestDouble:{echo.testDouble}"))
            : (Failed, $"success : {false}");

    public sealed record CryptTestRequest(string? testStr, int testInt, double testDouble);

    public sealed record CryptTestResponse(bool success, CryptTestRequest? detail);
}
