namespace DugoutLive.Engine;

/// <summary>A machine that touches nothing outside itself. Hand one to a second world to play a restart.</summary>
public sealed class HeadlessHost : IHost
{
    public ISettingsStore Settings { get; init; } = new MemorySettings();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");

    public string Clipboard { get; set; } = "";

    public List<WebLink> OpenedLinks { get; } = [];

    public string ReadClipboard() => Clipboard;

    public void Open(WebLink link) => OpenedLinks.Add(link);

    private sealed class MemorySettings : ISettingsStore
    {
        private readonly Dictionary<string, string?> _values = [];

        public string? Read(string key) => _values.GetValueOrDefault(key);

        public void Write(string key, string? value) => _values[key] = value;
    }
}
