namespace ZKNet;

/// <summary>Sends an enumeration or a flag in fewer bytes than the usual four.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WidthAttribute(int bytes) : Attribute
{
    public int Bytes => bytes;
}

/// <summary>A text field of so many bytes: UTF-8, filled up with zeros.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Utf8Attribute(int capacity) : Attribute
{
    public int Capacity => capacity;
}

/// <summary>A list sent as a fixed number of slots. Elements beyond the capacity are not sent.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SlotsAttribute(int capacity, SlotCount count = SlotCount.None) : Attribute
{
    public int Capacity => capacity;
    public SlotCount Count => count;

    /// <summary>The decoded list is ordered by its elements' <see cref="SlotKeyAttribute"/>.</summary>
    public bool Sorted { get; set; }

    /// <summary>Unused slots hold -1, for values among which 0 has a meaning.</summary>
    public bool UnusedIsMinusOne { get; set; }
}

/// <summary>Where the int32 that counts the used slots stands.</summary>
public enum SlotCount
{
    None,
    Before,
    After,
}

/// <summary>A slot is empty unless this field of its record is above 0.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SlotKeyAttribute : Attribute;

/// <summary>A record that may be null: sent as a 4-byte flag, then the record or an empty one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExistFlagAttribute : Attribute;

/// <summary>A field that is copied with its record but has no place on the wire.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UnsentAttribute : Attribute;
