/*
 * Wires the panel's animation states to its sequence and assembles its widgets. A trigger starts
 * its state, the event of the same name fires at the end of the clip, and the handler adds that
 * name to _finished, which is what the wait in Animate looks for. If a trigger, event and handler
 * fall out of step, that wait doesn't end.
 */
using ZKUI;

namespace ZKIngame.Ui;

public sealed partial class ResultPanel
{
    public ResultPanel()
    {
        // The backdrop is opaque 0.2 into the title clip's 1.1, and the rest keeps the outcome in
        // view before the event. FromAny lets a sheet's state be entered again from whichever
        // sheet is showing, as browsing needs.
        _animator = new Animator(new AnimatorController()
                .State("none", new Clip(World.StepSeconds).Alpha("backdrop", (0, 0)))
                .State("title", new Clip(1.1f).Alpha("backdrop", (0, 0), (0.2f, 1)).EventAtEnd(PlayTitle))
                .State("subscriber", _result_subscriber.Entrance().EventAtEnd(PlaySubscriber))
                .State("likes", _result_likes.Entrance().EventAtEnd(PlayLikes))
                .State("result", _result_final.Entrance().EventAtEnd(PlayResult))
                .FromAny(PlayTitle, to: "title")
                .FromAny(PlaySubscriber, to: "subscriber")
                .FromAny(PlayLikes, to: "likes")
                .FromAny(PlayResult, to: "result"))
            .On(PlayTitle, on_title_action_finish)
            .On(PlaySubscriber, on_subscriber_result_action_finish)
            .On(PlayLikes, on_likes_result_action_finish)
            .On(PlayResult, on_final_result_action_finish);

        AttachTo(_panel = Stack(
                Stack(
                        _img_result_win = OutcomeStage.Win(),
                        _img_result_lose = OutcomeStage.Lose(),
                        _img_result_draw = OutcomeStage.Draw(),
                        Chip(Colour.White, Line(GameText(ZKTextId.INGAME_RESULT_TITLE)).In(Tone.Violet.Dark))
                            .Sized(230, 44).At(Anchor.Top, y: Gap))
                    .On(new Wash(Tone.Violet.Light)).Named("backdrop"),
                _result_subscriber,
                _result_likes,
                _result_final,
                _btn_confirm = MainButton(Caption(GameText(ZKTextId.OK), 42)).Rimmed().Sized(400, 96)
                    .At(Anchor.Bottom, y: 26).Named("confirm").OnTap(on_confirm).Hidden())
            .Clipped().Blocking().Named("result").With(_animator).Hidden());
    }
}
