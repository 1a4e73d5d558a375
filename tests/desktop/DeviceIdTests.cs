/*
 * Checks that a data folder gives the same device id on repeated reads, and a different one from
 * another folder.
 */
using DugoutLive.Desktop;

namespace DugoutLive.Tests;

public sealed class DeviceIdTests
{
    [Fact]
    public void Each_data_folder_has_its_own_id_for_good()
    {
        using TemporaryFolder one = new(), other = new();
        // An empty id file must be treated like a missing one and yield a new id.
        File.WriteAllText(other.PathOf("device-id"), "");

        var (first, second) = (IdOf(one), IdOf(other));

        Assert.Equal((first, second), (IdOf(one), IdOf(other)));
        Assert.NotEqual(first, second);
        Assert.NotEmpty(second);
    }

    private static string IdOf(TemporaryFolder folder) => new DataFolder(folder.PathOf("")).ReadDeviceId();
}
