namespace DugoutLive.Server;

/// <summary>Ends a request with an error. Whatever the handler has changed so far is undone.</summary>
public sealed class Refusal(Request_Error error) : Exception($"Refused with {error}.")
{
    public Request_Error Error => error;
}

/// <summary>The short ways to refuse.</summary>
public static class Refuse
{
    public static void If(bool condition, Request_Error error)
    {
        if (condition)
            throw new Refusal(error);
    }

    public static T OrRefuse<T>(this T? found, Request_Error error) where T : class =>
        found ?? throw new Refusal(error);
}
