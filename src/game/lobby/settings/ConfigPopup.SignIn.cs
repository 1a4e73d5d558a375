/*
 * Runs the sign-in half of an account link as one routine with the lobby blocked. A link button
 * starts SignInAndLink through RunBlocking; it waits for the platform's callback, keeps the id,
 * and asks the server about it. The answer arrives in on_account_valid_check, which leaves its
 * verdict in _check_valid_type for the waiting routine to act on. A free id is linked at once,
 * while a taken one opens the choice popup and ends the routine, so that the player's choice can
 * start a new one.
 */
using JexSocial;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace ZKUI;

// The first half of a link: sign in with a platform, and ask the server whether its id is free.
public sealed partial class ConfigPopup
{
    private readonly Button _btn_apple_link, _btn_aos_link;
    private readonly Label _label_btn_apple_link, _label_btn_aos_link;
    private readonly LobbyRequest _result_account_valid_check_request = new();
    /// <summary>
    /// Passes the platform's answer from its callback to the waiting routine; Wait means that none
    /// has come yet.
    /// </summary>
    private NetworkRequestResult _login_complete;
    private Account_check_valid_type _check_valid_type;
    /// <summary>
    /// Set by the server's check and shown in the choice popup.
    /// </summary>
    private string _exist_account_user_name = "";
    /// <summary>
    /// The login being tried. It becomes the stored login only through StoreLogin, so a failed
    /// attempt leaves the settings as they were.
    /// </summary>
    private LoginPlatform _try_account_link_type;
    private string _try_account_link_id = "";
    private Routine? _linking;

    public enum Account_check_valid_type
    {
        None,
        Can_account_link,
        Exist_platform_id,
        Error,
    }

    /// <summary>Only a phone offers its own sign-in.</summary>
    private static bool _is_ios => false;

    /// <summary>
    /// False before the first run as well, since a null routine does not match the pattern.
    /// </summary>
    private bool IsLinking => _linking is { IsDone: false };

    /// <summary>
    /// Called by init, and again once the link notice is confirmed, when the stored platform has
    /// changed.
    /// </summary>
    public void set_account_link_btn()
    {
        Offer(_btn_apple_link, _label_btn_apple_link, ZKTextId.ACCOUNT_LINK_APPLE, LoginPlatform.IOS, _is_ios);
        Offer(_btn_aos_link, _label_btn_aos_link, ZKTextId.ACCOUNT_LINK_GOOGLE, LoginPlatform.GPG, !_is_ios);
    }

    public void on_req_google_link()
    {
        PlayClick();
        RunBlocking(login_gpg());
    }

    public void on_req_apple_link()
    {
        PlayClick();
        RunBlocking(login_apple_id());
    }

    public void on_login_gpg(bool success) =>
        _login_complete = success ? NetworkRequestResult.Success : NetworkRequestResult.Fail;

    public void on_login_apple_id(bool success) => on_login_gpg(success);

    /// <summary>
    /// With GPG stored, for example, the GPG button reads LINK, turns green and pressed, and takes
    /// no more taps; the other keeps its own name.
    /// </summary>
    private static void Offer(Button button, Label label, int name, LoginPlatform platform, bool isShown)
    {
        var isLinked = _config_info.platform_type == platform;
        label.Text = GameText(isLinked ? ZKTextId.LINK : name);
        button.IsShown = isShown;
        button.IsEnabled = !isLinked;
        if (isLinked)
            button.Toned(Tone.Green).Look = ButtonLook.Pressed;
    }

    private IEnumerable<Wait> login_gpg() => SignInAndLink(
        LoginPlatform.GPG, () => GooglePlayService.instance.login(on_login_gpg), GooglePlayService.instance.get_user_id,
        "ERROR : Google play service login fail");

    private IEnumerable<Wait> login_apple_id() => SignInAndLink(
        LoginPlatform.IOS, () => SignInWithAppleManager.instance.login(on_login_apple_id),
        SignInWithAppleManager.instance.get_user_id, "ERROR : Sign in with apple fail");

    /// <summary>Takes some steps with the lobby blocked. The block is lifted however they end.</summary>
    private void RunBlocking(IEnumerable<Wait> steps)
    {
        // Steps asked for during another run, or without a lobby, are dropped. They are lazy
        // iterators, so a dropped sign-in has not begun.
        if (!IsLinking && _lobby is { } lobby)
            _linking = Run(Blocking());

        IEnumerator<Wait> Blocking()
        {
            lobby.set_block(true);
            try
            {
                foreach (var wait in steps)
                    yield return wait;
            }
            finally
            {
                // This is the local taken before the run, so the block is lifted even if OnGone
                // has cleared _lobby meanwhile.
                lobby.set_block(false);
            }
        }
    }

    private IEnumerable<Wait> SignInAndLink(LoginPlatform platform, Action signIn, Func<string> userId, string failure)
    {
        // Set before signIn, because a callback that came straight away would otherwise be
        // overwritten and the wait would never end.
        _login_complete = NetworkRequestResult.Wait;
        signIn();
        yield return Wait.Until(() => _login_complete != NetworkRequestResult.Wait);
        if (_login_complete == NetworkRequestResult.Fail)
        {
            _lobby?.Warn(failure);
            yield break;
        }

        (_try_account_link_type, _try_account_link_id) = (platform, userId());
        // Clears the verdict of an earlier attempt, so that a request without an answer falls to
        // the default case below.
        _check_valid_type = Account_check_valid_type.None;
        yield return _result_account_valid_check_request.Send(
            this, lobby => lobby.send_account_valid_check_req(platform, _try_account_link_id));
        switch (_check_valid_type)
        {
            case Account_check_valid_type.Exist_platform_id:
                show_account_link_popup();
                break;
            case Account_check_valid_type.Can_account_link:
                // Handing on Link's waits keeps it within this run, so the block stays up until
                // the link request is finished.
                foreach (var wait in Link())
                    yield return wait;
                break;
            default:
                WarnOf(_result_account_valid_check_request);
                break;
        }
    }

    /// <summary>
    /// The sense is turned round here: no error means that a user with this id was found, so it is
    /// taken, and Not_Find_User means that it is free.
    /// </summary>
    private void on_account_valid_check(Request_Error error, int current_time, string exist_user_name)
    {
        TimeManager.instance.update_current_time(current_time);
        _exist_account_user_name = exist_user_name;
        _check_valid_type = error switch
        {
            Request_Error.None => Account_check_valid_type.Exist_platform_id,
            Request_Error.Not_Find_User => Account_check_valid_type.Can_account_link,
            _ => Account_check_valid_type.Error,
        };
    }

    private void WarnOf(LobbyRequest failed) => _lobby?.Warn($"ERROR : {failed.Error}");
}
