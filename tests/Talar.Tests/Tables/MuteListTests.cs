/*
 * Checks how muted names are stored, against files kept in memory. Mute and Start build a new
 * MuteList over the same files, so a later Start acts as a restart that sees only what was
 * written. The tests cover the exact bytes, lists with empty slots and damaged content, which has
 * to count as an empty list.
 */
using System.Text;
using Talar.Client.Tables;

namespace Talar.Tests.Tables;

public class MuteListTests
{
    readonly MemoryFiles files = new();

    [Fact]
    public void The_file_holds_the_published_records_byte_for_byte()
    {
        const string className =
            "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
        string[] records =
        [
            "00 01000000 FFFFFFFF 01000000 00000000",
            $"04 01000000 {Text(className)} 03000000 {Text("_items")} {Text("_size")} {Text("_version")} 060000 0808",
            "09 02000000 03000000 03000000",
            $"11 02000000 04000000 06 03000000 {Text("ali")} 06 04000000 {Text("سارا")} 09 03000000 0A",
            "0B",
        ];

        Mute("ali", "سارا", "ali");

        Assert.Equal(string.Concat(records).Replace(" ", ""), Convert.ToHexString(files.Contents[MuteList.FileName]));

        // One byte holds the length, which fits this format only below 128 bytes; the class name
        // has 127.
        static string Text(string text) => Convert.ToHexString([(byte)Encoding.UTF8.GetByteCount(text), .. Encoding.UTF8.GetBytes(text)]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(520)]
    public void Mutes_and_unmutes_survive_a_restart_however_many_slots_are_empty(int count)
    {
        // The names have 0 to count - 1 letters of two bytes each, so the longest of 520 takes
        // 1038 bytes and needs a longer length prefix.
        var names = Enumerable.Range(0, count).Select(n => new string('ن', n)).ToArray();
        var list = Mute(names);

        list.delete(names[0]);

        Assert.Equal(names[1..], names.Where(Start().Contains));
        // Each save and each delete raises the version by one: count saves and one delete.
        Assert.Equal(count + 1, NrbfListReader.Read(files.Contents[MuteList.FileName])?.Version);
    }

    [Fact]
    public void A_damaged_file_never_throws_and_the_next_mute_replaces_it()
    {
        Mute("ali", "سارا", "ali", "reza", "mina");
        var good = files.Contents[MuteList.FileName];
        for (var length = 0; length < good.Length; length++)
        {
            files.Contents[MuteList.FileName] = good[..length];
            // A file cut off anywhere yields no names at all, not the ones before the cut.
            Assert.False(Start().Contains("ali"));
        }

        var random = new Random(1);
        for (var round = 0; round < 5000; round++)
        {
            // The copy keeps good intact for the next round. The file and damaged are one array,
            // so the writes below damage the stored file directly.
            var damaged = files.Contents[MuteList.FileName] = [.. good];
            for (var hits = random.Next(1, 4); hits > 0; hits--)
            {
                // Small values are the record and type codes, which lead the reader furthest astray.
                damaged[random.Next(damaged.Length)] = (byte)random.Next(round % 2 == 0 ? 24 : 256);
            }

            Mute("new");
            Assert.True(Start().Contains("new"));
        }
    }

    [Fact]
    public void A_list_that_claims_an_absurd_capacity_counts_as_empty()
    {
        files.Write(MuteList.FileName, NrbfListWriter.Write(new List<string>(2_000_000) { "ali" }, version: 1));

        Assert.False(Start().Contains("ali"));
    }

    MuteList Start() => new(files, _ => { });

    MuteList Mute(params string[] names)
    {
        var list = Start();
        Array.ForEach(names, list.Save);
        return list;
    }
}
