namespace DugoutLive.Engine;

/// <summary>What a world needs of the machine that it runs on.</summary>
public interface IHost
{
    ISettingsStore Settings { get; }

    /// <summary>The wall clock, which a test can move.</summary>
    TimeProvider Clock { get; }

    /// <summary>Random, and the same in every run. It logs a guest in, so keep it out of logs.</summary>
    string DeviceId { get; }

    string ReadClipboard();

    /// <summary>Shows a web page in the player's browser.</summary>
    void Open(WebLink link);
}

/// <summary>Texts kept by key from one run to the next. A change is stored before the call returns.</summary>
public interface ISettingsStore
{
    string? Read(string key);

    /// <summary>Null removes the key.</summary>
    void Write(string key, string? value);
}
