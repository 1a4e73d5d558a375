using System.Text.Json;
using Jex;

public sealed partial class BnAPI
{
    public const string CONFIRM_COUPON = "confirmCoupon";

    /// <summary>The function that the service checks coupons under, whatever its name suggests.</summary>
    public const string CouponFunction = "verifyPurchaseByIOSPayment";

    /// <summary>What a coupon's callback hears when the request failed or its reply made no sense.</summary>
    public const string UnreadableReply = "response data json parse fail";

    private int _request_confirm_coupon_id;
    private Action<COUPON_RESPONSE, string>? _on_result_req_confirm_coupon;

    /// <summary>The player is shown these names. Any other number from the service is passed on as it is.</summary>
    public enum COUPON_RESPONSE
    {
        NONE = -1,
        SUCCESS = 0,
        USED_COUPON = 1,
        ALREADY_GET = 2,
        INVALID_COUPON = 3,
        ERROR = 99,
    }

    /// <summary>Redeems a code; the callback's text names the item. Only the newest request is answered.</summary>
    public void request_confirm_coupon(string userId, string coupon, Action<COUPON_RESPONSE, string>? onResult)
    {
        _on_result_req_confirm_coupon = onResult;
        var plain = JexUtil.instance.jsonStrToJsonObj(new { userId, coupon }) ?? "";
        _request_confirm_coupon_id = RequestPost(CouponFunction, plain, on_response_confirm_coupon);
    }

    internal static (COUPON_RESPONSE Result, string Text) ReadCouponReply(string resData)
    {
        var reply = JexUtil.instance.jsonObjToJsonStr<Dictionary<string, JsonElement>>(resData) ?? [];
        var success = reply.GetValueOrDefault("success");
        var detail = reply.GetValueOrDefault("detail");
        var item = reply.GetValueOrDefault("item");
        if (success.ValueKind is not (JsonValueKind.True or JsonValueKind.False)
            || item.ValueKind is not (JsonValueKind.String or JsonValueKind.Undefined)
            || detail.ValueKind is not JsonValueKind.Number
            || !detail.TryGetInt32(out var code))
            return (COUPON_RESPONSE.ERROR, UnreadableReply);

        // A refusal that gives no reason must not read as a granted coupon.
        var result = (COUPON_RESPONSE)code;
        return result == COUPON_RESPONSE.SUCCESS && !success.GetBoolean()
            ? (COUPON_RESPONSE.ERROR, UnreadableReply)
            : (result, item.ToString());
    }

    private void on_response_confirm_coupon(int id, string resData)
    {
        if (id != _request_confirm_coupon_id)
            return;

        _request_confirm_coupon_id = -1;
        var (result, text) = ReadCouponReply(resData);
        _on_result_req_confirm_coupon?.Invoke(result, text);
    }
}
