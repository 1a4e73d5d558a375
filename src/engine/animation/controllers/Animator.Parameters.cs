namespace DugoutLive.Engine;

// A parameter that the controller does not use is ignored when set and reads as zero.
public sealed partial class Animator
{
    private Dictionary<string, double> _parameters = [];

    /// <summary>A trigger stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, 1);

    public void ResetTrigger(string name) => Set(name, 0);

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    public void SetInt(string name, int value) => Set(name, value);

    public void SetFloat(string name, float value) => Set(name, float.IsFinite(value) ? value : 0);

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(string name) => _parameters.GetValueOrDefault(name) != 0;

    public int GetInt(string name) => (int)_parameters.GetValueOrDefault(name);

    public float GetFloat(string name) => (float)_parameters.GetValueOrDefault(name);

    private void Set(string name, double value)
    {
        if (_parameters.ContainsKey(name))
            _parameters[name] = value;
    }
}
