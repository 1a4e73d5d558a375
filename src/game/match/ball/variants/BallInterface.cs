/// <summary>One of the looks that a pitched ball can have.</summary>
public interface BallInterface
{
    void setActive(bool active);

    void setPause(bool pause);

    T? getComponent<T>() where T : class;
}
