/*
 * Copies records to raw memory and back, through an unmanaged buffer or a pinned array, and logs
 * the steps. CopyTo and CopyFrom serve both, by way of a managed byte array. _pBuffer is the one
 * unmanaged block that this component owns: allocBuffer replaces it, clearBuffer gives it back,
 * and OnDestroy does so for one still held.
 */
using System.Runtime.InteropServices;
using ZKNet;
using ZKNet.IngameInfo;

/// <summary>A sample: the batting record goes into unmanaged memory and into an array, and comes back.</summary>
public sealed class MarshalTest : Component
{
    private readonly SampleLog _log = new(Tone.Blue, Icons.BoxBlue, "Marshal",
        "A batting record is copied to its eight bytes and read back from them.",
        SampleLog.Emblem(Tone.Blue, Icons.BoxBlue));

    private nint _pBuffer;

    public MarshalTest() => AttachTo(new Node("marshal").With(_log.Node));

    public static void structToDataArray<T>(byte[] data, T obj) where T : InfoBaseForMarshal =>
        InfoBaseForMarshal.structToDataArray(RoomFor<T>(data), obj);

    /// <summary>
    /// dest is handed on by value, so its object is filled in place and the caller's variable keeps
    /// pointing to it.
    /// </summary>
    public static void dataToStruct<T>(byte[] data, ref T dest) where T : InfoBaseForMarshal =>
        InfoBaseForMarshal.dataToStruct(RoomFor<T>(data), dest);

    /// <summary>Copies a record out and back. If that fails, the result is the record itself.</summary>
    public void testMarshal<T>(ref T testStruct, ref T result) where T : InfoBaseForMarshal
    {
        _log.Write($"MarshalTest.testMarshal() s");
        try
        {
            var size = InfoBaseForMarshal.SizeOf<T>();
            allocBuffer(size);
            _log.Write($"MarshalTest.testMarshal() 1  bufferSize : {size}");
            CopyTo(_pBuffer, testStruct);
            CopyFrom(_pBuffer, ref result);
            _log.Write($"MarshalTest.testMarshal() 3");
        }
        catch (Exception failure)
        {
            _log.Write($"MarshalTest.testMarshal() EXCEPTION : {failure.Message}");
            // From here both variables refer to one object, so a later change through one shows in
            // the other.
            result = testStruct;
        }

        _log.Write($"MarshalTest.testMarshal() 4");
        clearBuffer();
        _log.Write($"MarshalTest.testMarshal() e");
    }

    public void allocBuffer(int size)
    {
        // Frees the last block first, so that its address is not lost when the field is
        // overwritten.
        clearBuffer();
        _pBuffer = Marshal.AllocHGlobal(size);
    }

    /// <summary>
    /// The field is set to 0 as its old value is freed, and freeing 0 does nothing, so a second
    /// call has no effect.
    /// </summary>
    public void clearBuffer() => Marshal.FreeHGlobal(Interlocked.Exchange(ref _pBuffer, 0));

    protected override void OnFirstFrame()
    {
        // Pinned, so that its address stays true.
        var data = GC.AllocateArray<byte>(_BattingInfo.SIZE, pinned: true);
        var record = new _BattingInfo(new BattingInfo());
        _log.Write($"MarshalTest.Start() _BattingInfo structSize : {_BattingInfo.SIZE}");

        allocBuffer(_BattingInfo.SIZE);
        CopyTo(_pBuffer, record);
        clearBuffer();

        structToDataArray(data, record);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(data, 0);
        _log.Write($"TurnPlayInfo.setBattingInfo()  (dataPtr == IntPtr.Zero) : {address == 0}");

        var copy = new _BattingInfo();
        CopyTo(address, record);
        CopyFrom(address, ref copy);
        // Pinning stops the array from moving, not from being collected, and a bare address does
        // not count as a reference. This has to stay after the last use of address.
        GC.KeepAlive(data);
        _log.Write($"MarshalTest - _info : {copy}");
    }

    protected override void OnDestroy() => clearBuffer();

    private static Span<byte> RoomFor<T>(byte[] data)
    {
        // A longer array passes and a shorter one throws: 7 bytes for a record of 8 are refused
        // before any copying.
        ArgumentOutOfRangeException.ThrowIfLessThan(data.Length, InfoBaseForMarshal.SizeOf<T>());
        return data;
    }

    private static void CopyTo<T>(nint address, T record) where T : InfoBaseForMarshal =>
        Marshal.Copy(record.ToBytes(), 0, address, InfoBaseForMarshal.SizeOf<T>());

    private static void CopyFrom<T>(nint address, ref T record) where T : InfoBaseForMarshal
    {
        var bytes = new byte[InfoBaseForMarshal.SizeOf<T>()];
        Marshal.Copy(address, bytes, 0, bytes.Length);
        dataToStruct(bytes, ref record);
    }
}
