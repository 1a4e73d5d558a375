using DugoutLive.Art.Places;
using ZKR;
using static DugoutLive.Art.Modelling.Shape;
using static Jex.JexGlobal;

namespace ZKIngame;

// Both views use long lenses from far back, so that the far player is large enough to read. They keep the top eighth
// of the screen for the scoreboard and the foot of it for the controls.
public sealed partial class IngameCameraManager
{
    private const int ViewOrder = 0, ActionOrder = 1, CloseUpOrder = 2, CutInOrder = 3;

    /// <summary>The rig is laid out in the world, so its node must stand at the origin, outside any widget.</summary>
    public IngameCameraManager()
    {
        // From behind, the catcher would hide the strike zone. The near plane cuts away the stands under the camera.
        _hitterCameraObj = Lens("hitter view", ViewOrder, 20.4f, near: 8, hidden: RenderLayers.Catcher);
        Place(_hitterCameraObj, P(0.05, 2.85, -14), P(-0.2, 1.74, 0));
        _pitcherCameraObj = Lens("pitcher view", ViewOrder, 2.4f, near: 80);
        Place(_pitcherCameraObj, P(-3.2, 10.4, 110), P(-0.1, 0.1, 0));

        _hitter_action_camera_obj = Lens("hitter action", ActionOrder, 34, hidden: RenderLayers.Catcher);
        Drift(_hitter_action_camera_obj, HITTER_POSITION, yaw: 16);
        _pitcher_action_camera_obj = Lens("pitcher action", ActionOrder, 34);
        Drift(_pitcher_action_camera_obj, PITCHER_POSITION, yaw: 166);

        _subCameraForCloseUpBall = Lens("close-up", CloseUpOrder, 40).Add(new CameraController());
        Place(_subCameraForCloseUpBall.Node, P(0, 3.4, -6), P(0, 0.6, 0));
        _hitting_action_camera = new HittingActionCamera(Lens("cut-in", CutInOrder, 46));

        AttachTo(new Node("cameras").With(
            _hitterCameraObj,
            _pitcherCameraObj,
            _hitter_action_camera_obj,
            _pitcher_action_camera_obj,
            _subCameraForCloseUpBall.Node,
            new Node("cut-in rig", new HittingActionCameraController(_hitting_action_camera))
                .With(_hitting_action_camera.Node)));
    }

    private static Node Lens(string name, int order, float fieldOfView, float near = 0.5f, params int[] hidden)
    {
        var camera = new Camera
        {
            Order = order,
            FieldOfView = fieldOfView,
            Near = near,
            Far = Ballpark.Reach,
            Background = Palette.Ink,
            Layers = LayerMask.All.Without([RenderLayers.Interface, RenderLayers.InterfaceCharacter, .. hidden]),
        };
        return new Node(name, camera, new MobileBloom());
    }

    private static void Place(Node camera, Vector3 eye, Vector3 target) =>
        (camera.Position, camera.Rotation) = (eye, Turn.Toward(target - eye));

    /// <summary>Each time it is switched on, the camera glides in to stand at some yaw from a player.</summary>
    private static void Drift(Node camera, Vector3 feet, float yaw)
    {
        const float seconds = 3;
        var subject = feet + P(0, 0.72, 0);
        camera.Add(ClipPlayer.Playing(Clip.Bake(seconds, (time, pose) =>
        {
            var toGo = 1 - Ease.Out.At(time / seconds);
            var eye = subject + OnCircle(yaw + (toGo * 14), 4.3 + (toGo * 0.8), 0.1 + (toGo * 0.3));
            pose.Position(Clip.Self, eye);
            pose.Rotate(Clip.Self, Turn.Toward(subject - eye));
        })));
    }
}
