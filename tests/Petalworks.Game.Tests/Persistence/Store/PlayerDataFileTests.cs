/*
 * Pins the byte layout of a stored player file by checking PlayerDataFile.TryRead and
 * PlayerDataFile.Write against bytes assembled by hand. Fixture gives the bytes and FixtureData
 * the same content as a dictionary, so the two must change together. The other tests cut the
 * fixture short, extend it, or keep its first 20 bytes (a length byte and 19 characters of date)
 * and append crafted counts and strings.
 */
using System.Text;
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Persistence.Store;

public sealed class PlayerDataFileTests
{
    private static readonly string LongValue = new('x', 200);

    // header "03/07/2021 14:05:09", count 2, ("softCash", "12.5"), ("Blüte", 200 × 'x')
    private static byte[] Fixture()
    {
        var bytes = new List<byte> { 19 };
        bytes.AddRange("03/07/2021 14:05:09"u8.ToArray());
        // The pair count is a 32-bit integer with its lowest byte first.
        bytes.AddRange([2, 0, 0, 0]);
        bytes.Add(8);
        bytes.AddRange("softCash"u8.ToArray());
        bytes.Add(4);
        bytes.AddRange("12.5"u8.ToArray());
        bytes.Add(6); // "ü" takes two bytes
        bytes.AddRange(Encoding.UTF8.GetBytes("Blüte"));
        // 200 is 128 + 72: the low seven bits (0x48) with the continuation bit set give 0xC8, and
        // the remaining 1 follows.
        bytes.AddRange([0xC8, 0x01]); // 200 as a 7-bit length
        bytes.AddRange(Encoding.UTF8.GetBytes(LongValue));
        return [.. bytes];
    }

    private static Dictionary<string, string> FixtureData() => new() { ["softCash"] = "12.5", ["Blüte"] = LongValue };

    [Fact]
    public void A_file_built_byte_by_byte_reads_back_and_is_written_identically()
    {
        Assert.True(PlayerDataFile.TryRead(Fixture(), out var date, out var data, out var error), error);
        Assert.Equal(new DateTime(2021, 3, 7, 14, 5, 9), date);
        Assert.Equal(FixtureData(), data);
        // Dictionary equality ignores order, so the order of the keys needs its own check.
        Assert.Equal(["softCash", "Blüte"], data.Keys);

        Assert.Equal(Fixture(), PlayerDataFile.Write(new DateTime(2021, 3, 7, 14, 5, 9), FixtureData()));
    }

    [Fact]
    public void An_empty_store_is_the_header_and_a_zero_count()
    {
        var bytes = PlayerDataFile.Write(new DateTime(2021, 3, 7, 14, 5, 9), []);
        Assert.Equal(Fixture()[..20], bytes[..20]);
        Assert.Equal([0, 0, 0, 0], bytes[20..]);
    }

    [Fact]
    public void Bytes_after_the_last_counted_pair_are_ignored()
    {
        // The extra bytes look like one more string of length 3, but the count of 2 has already
        // been used up.
        byte[] bytes = [.. Fixture(), 3, 0x41, 0x42, 0xFF];
        Assert.True(PlayerDataFile.TryRead(bytes, out _, out var data, out _));
        Assert.Equal(FixtureData(), data);
    }

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var fixture = Fixture();
        var header = fixture[..20];
        return new()
        {
            { "zero bytes", [] },
            { "ends inside a pair", fixture[..^50] },
            { "ends before the count", header },
            { "huge count in a short file", [.. header, 0xFF, 0xFF, 0xFF, 0x7F, 1, 0x41, 1, 0x42] },
            { "negative count", [.. header, 0xFF, 0xFF, 0xFF, 0xFF] },
            { "huge string length", [.. header, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x41] },
            { "overlong length prefix", [.. header, 1, 0, 0, 0, 0x80, 0x80, 0x80, 0x80, 0x80, 0x01] },
            { "header is not a date", [5, .. "hello"u8.ToArray(), 0, 0, 0, 0] },
            { "repeated key", [.. header, 2, 0, 0, 0, 1, 0x41, 1, 0x31, 1, 0x41, 1, 0x32] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damage_is_reported_not_thrown(string name, byte[] bytes)
    {
        // The case name is passed as the failure message, so a failing row can be told from the
        // others.
        Assert.False(PlayerDataFile.TryRead(bytes, out _, out var data, out var error), name);
        Assert.NotEmpty(error);
        Assert.Empty(data);
    }
}
