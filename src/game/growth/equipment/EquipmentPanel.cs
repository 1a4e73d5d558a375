using System.Globalization;
using ZKNet;
using ZKNet.ZKUserData;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>The panel of one dress or bat. It takes one request at a time, and none during a celebration.</summary>
public abstract class EquipmentPanel(string name) : GrowthPanel(name)
{
    private readonly LobbyRequest _result_request = new();
    private readonly Label _label_hint = Body().Left();
    private Widget? _hint;
    private bool _active_event_scene;

    protected bool IsBusy => _result_request.IsOut || _active_event_scene;

    /// <summary>The level of the item that the record names as equipped.</summary>
    protected abstract EquipmentRow? Equipped { get; }

    protected abstract void update_list_item();

    /// <summary>Redraws the title row alone, where the list stays as the player left it.</summary>
    protected abstract void update_title();

    /// <summary>
    /// Sends a request, and redraws however it ends. A wear or a like changes only the title row; a refusal redraws
    /// every row, since its record may differ from what they show.
    /// </summary>
    /// <param name="celebrate">Opens a scene if it succeeds. The scene ends with <see cref="EndCelebration"/>.</param>
    protected IEnumerator<Wait> Request(Func<ZKLobbySocketDelivery, bool> send, Action? celebrate = null)
    {
        yield return _result_request.Send(this, send);
        if (!_result_request.Succeeded)
        {
            update_list_item();
        }
        else if (celebrate is null)
        {
            update_title();
        }
        else
        {
            _active_event_scene = true;
            celebrate();
        }
    }

    /// <summary>A celebration redraws as it ends.</summary>
    protected sealed override void Redraw()
    {
        if (!_active_event_scene)
            update_list_item();
    }

    /// <summary>Shows the next level's row or, in its place, why there is none.</summary>
    /// <param name="howToGet">The id of the text for an item that is not owned.</param>
    protected void ShowWhatIsNext(LevelRow current, LevelRow next, bool isOwned, bool hasNextLevel, int howToGet)
    {
        if (_hint is null)
        {
            _hint = Row(Gap, EdgedIcon(new BallBuddy(), 112).Idling(node => node.Swaying()), _label_hint.Grow())
                .Pad(28, 0).High(168).On(new Rounded(Tone.Violet.Pale, 24) { Border = Palette.Lilac });
            World.Spawn(_hint.Node, _table);
        }

        current.LeadTo(next, isOwned && hasNextLevel);
        _hint.IsShown = !(isOwned && hasNextLevel);
        _label_hint.Text = GameText(isOwned ? EquipmentText.TopLevel : howToGet);
        ScrollToTop();
    }

    /// <summary>The rows take the new level only now, as the scene goes: until then it shows both.</summary>
    protected void EndCelebration(string sceneName)
    {
        update_list_item();
        SceneMgr.instance.removeSubScene(sceneName);
        _active_event_scene = false;
    }

    protected void ShowEquipAnswer(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TakeAnswer(error, current_time, user_info, Request_Error.Does_not_have, Request_Error.Invalid_level);
        if (error != Request_Error.None || Equipped is not { } item)
            return;

        var format = GameText(ZKTextId.TOAST_EQUIP_COMPLETE_STRING_FORMAT);
        Lobby.toast_message.show_message(
            ToastMessage.Msg_type.Normal, string.Format(CultureInfo.InvariantCulture, format, GameText(item.Name)));
    }
}
