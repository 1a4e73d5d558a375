namespace JexSocial;

/// <summary>Sign-in with a phone's own account service. This build has none, so every attempt fails at once.</summary>
public sealed class SignInWithAppleManager : SingleInstance<SignInWithAppleManager>
{
    private Action<bool>? _loginCallback;
    private UserInfo _userInfo = new();

    public void init() => _userInfo = _userInfo with { UserId = "" };

    public bool was_login() => _userInfo.UserId.Length > 0;

    public string get_user_id() => _userInfo.UserId;

    public string get_user_name() => _userInfo.DisplayName;

    public void login(Action<bool>? callback)
    {
        _loginCallback = callback;
        callback?.Invoke(false);
    }

    /// <summary>Takes the answer of an account service.</summary>
    public void OnLogin(UserInfo args)
    {
        var success = string.IsNullOrEmpty(args.Error);
        if (success)
            _userInfo = args;
        _loginCallback?.Invoke(success);
    }

    protected override void OnRegistered() => init();

    /// <summary>The outcome of a sign-in: who it was, or else an error.</summary>
    public sealed record UserInfo(
        string UserId = "",
        string Email = "",
        string DisplayName = "",
        string IdentityToken = "",
        string? Error = null,
        int UserDetectionStatus = 0);
}
