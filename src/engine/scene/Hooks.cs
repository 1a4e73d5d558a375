namespace DugoutLive.Engine;

// A component joins a phase of the frame by implementing its interface. They are listed in the order they run;
// routines are resumed between the first two.

/// <summary>A component with something to do every frame, from its first frame on.</summary>
public interface IUpdatable
{
    void OnUpdate();
}

/// <summary>A component that moves in the physics phase.</summary>
public interface ISimulated
{
    void Simulate(float seconds);
}

/// <summary>A component that moves in the animation phase.</summary>
public interface IAnimated
{
    void Animate(float seconds);
}

/// <summary>A component that reacts to where everything else ended up this frame: a trail, a shadow, hair.</summary>
public interface IFollower
{
    void Follow(float seconds);
}

/// <summary>A component that hears of the window being minimised and restored.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}
