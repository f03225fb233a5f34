/*
 * Checks how a Store is kept in a JSON file: exact round trips, saving while the game runs, two
 * writers on one file, damaged content and failed writes. Open makes a StoreFile whose messages
 * land in reports, so a test can demand silence or a certain message. Tests change the Store, save
 * it through Save, Pass or Dispose, and open the path again to see what reached the disk. Each
 * test has its own temporary folder, deleted at the end.
 */
namespace Fairground.Engine.Tests.Core;

public sealed class StoreFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fairground");
    readonly List<string> reports = [];

    string StorePath => Path.Combine(folder.FullName, "store.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryNumberComesBackExactlyAndWithItsType()
    {
        // The whole number 3 must come back as a float, and the extremes show that no digits are
        // lost on the way through text.
        float[] floats = [3, 0.1f, 1.3000001f, float.Epsilon, float.MaxValue, -float.MaxValue];
        // None of these folders exist yet, so saving has to create them.
        var path = Path.Combine(folder.FullName, "not", "there", "yet.json");
        var first = Open(path);
        foreach (var (i, number) in floats.Index())
            first.Store.SetFloat($"float {i}", number);
        first.Store.SetInt("\"ödd\"\nkey", int.MinValue);
        // The empty text is a valid key, and this value would change if integers passed through a
        // float.
        first.Store.SetInt("", 16_777_217);
        first.Dispose();

        using var second = Open(path);
        Assert.Equal(first.Store.Numbers.ToDictionary(), second.Store.Numbers.ToDictionary());
        Assert.Empty(reports);
    }

    [Fact]
    public void WhatIsNotANumberIsNeverStored()
    {
        var file = Open();
        file.Store.SetFloat("money", 5);
        foreach (var nothing in (float[])[float.NaN, float.PositiveInfinity, float.NegativeInfinity])
        {
            // The old value 5 must survive these writes, and "fresh" must not come into being at
            // all.
            file.Store.SetFloat("money", nothing);
            file.Store.SetFloat("fresh", nothing);
        }
        file.Dispose();
        Assert.Equal(5, file.Store.Float("money"));
        Assert.Equal(new StoredNumber(5, IsFloat: true), Assert.Single(Open().Store.Numbers).Value);
        Assert.DoesNotContain("NaN", File.ReadAllText(StorePath));
    }

    [Fact]
    public void TheFileFollowsWithinASecondAndIsWholeWheneverItIsRead()
    {
        using var file = Open();
        for (var second = 1; second <= 20; second++)
        {
            // Key 499 is set last in each round, so finding the new number there means the round's
            // save has arrived.
            for (var key = 0; key < 500; key++)
                file.Store.SetInt($"key {key}", second);
            // At 0.02 seconds a tick, 45 ticks are 0.9 seconds, just within the promised second.
            for (var tick = 0; tick < 45; tick++)
                file.Pass(World.TickLength);
            // The file is opened again and again while a save may be under way. A half-written one
            // would be reported as damaged and fail the final assertion.
            Assert.True(SpinWait.SpinUntil(() => Open().Store.Int("key 499") == second, TimeSpan.FromMinutes(1)));
        }
        Assert.Empty(reports);
    }

    // Two games open on one file each write what they changed, and neither undoes the other.
    [Fact]
    public async Task TwoStoresOnOneFileLoseNothingOfEachOther()
    {
        // Both are opened before either saves, so each starts without knowing the other's numbers.
        var (first, second) = (Open(), Open());
        first.Store.SetInt("shared", 1);
        first.Save();
        // The first store still holds 1 but has already saved it. Its later saves must not write
        // that 1 over this 2.
        second.Store.SetInt("shared", 2);
        var writers = new[] { first, second }.Select(
            (file, n) =>
                Task.Run(() =>
                {
                    for (var key = 0; key < 200; key++)
                    {
                        file.Store.SetInt($"{n} {key}", key);
                        file.Save();
                    }
                    file.Dispose();
                })
        );
        await Task.WhenAll(writers);

        var saved = Open().Store;
        // 200 keys from each writer and the shared one make 401.
        Assert.Equal(401, saved.Numbers.Count);
        Assert.Equal(2, saved.Int("shared"));
        Assert.All(
            Enumerable.Range(0, 200),
            key => Assert.Equal((key, key), (saved.Int($"0 {key}"), saved.Int($"1 {key}")))
        );
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0ÿ")]
    [InlineData("[1]")]
    [InlineData("""{ "integers": { "level": 2 }, "flo""")]
    public void AFileThatIsNoStoreIsKeptByteForByteUnderANewNameEachTime(string damage)
    {
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(StorePath, damage);
            // Disposal at the end of each round saves level 1 as a new store, which the next round
            // overwrites with damage again.
            using var file = Open();
            // Nothing is rescued from text that does not parse, not even the level in the row that
            // is cut off.
            Assert.Empty(file.Store.Numbers);
            file.Store.SetInt("level", 1);
        }
        var kept = folder.GetFiles("*damaged*");
        Assert.Equal([damage, damage], kept.Select(aside => File.ReadAllText(aside.FullName)));
        // Each kept file is named in one report, so a player can find it.
        Assert.All(kept, aside => Assert.Single(reports, report => report.Contains(aside.Name)));
        Assert.Equal(1, Open().Store.Int("level"));
    }

    // Each row holds one bad entry among good ones: it alone is set aside, named, and kept as it was written.
    [Theory]
    [InlineData("""{ "integers": { "level": 2 }, "floats": { "fuelLevel": "two" } }""", "fuelLevel", "\"two\"")]
    [InlineData("""{ "integers": { "level": 2, "big": 3000000000 }, "floats": {} }""", "big", "3000000000")]
    [InlineData("""{ "integers": { "level": 2, "half": 2.5 }, "floats": {} }""", "half", "2.5")]
    [InlineData("""{ "integers": { "level": 2 }, "floats": { "far": 1e39 } }""", "far", "1e39")]
    [InlineData("""{ "integers": { "level": 2 }, "floats": { "odd": "NaN" } }""", "odd", "\"NaN\"")]
    [InlineData("""{ "integers": { "level": 2 }, "floats": { "gone": null } }""", "gone", "null")]
    [InlineData("""{ "integers": { "level": 2 }, "floats": [1, 2] }""", "floats", "[1, 2]")]
    [InlineData("""{ "integers": { "level": 2 }, "extra": { "a": 1 } }""", "extra", "{ \"a\": 1 }")]
    public void AnUnreadableEntryAloneIsSetAside(string text, string bad, string raw)
    {
        // The bad values break different limits: 3000000000 is above int.MaxValue, 2.5 is not
        // whole, and 1e39 is above float.MaxValue of about 3.4e38. A section of the wrong shape or
        // with an unknown name is set aside whole.
        File.WriteAllText(StorePath, text);
        using (var file = Open())
            Assert.Equal(2, Assert.Single(file.Store.Numbers, entry => entry.Key == "level").Value.Value);

        var aside = Assert.Single(folder.GetFiles("*damaged*"));
        var report = Assert.Single(reports);
        Assert.Contains($"\"{bad}\"", report);
        Assert.Contains(aside.FullName, report);
        Assert.Contains($"\"{bad}\": {raw}", File.ReadAllText(aside.FullName));

        // The file holds only what could be read, so nothing is set aside again.
        using var again = Open();
        Assert.Equal(2, again.Store.Int("level"));
        Assert.Single(reports);
        // The test itself sets no number, so opening and closing must be enough to rewrite the
        // file without the bad entry.
        Assert.DoesNotContain(raw, File.ReadAllText(StorePath));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceNamingOnlyTheStoreAndMadeUpForLater()
    {
        // A folder in the store's place makes every save fail until it is deleted below.
        Directory.CreateDirectory(StorePath);
        var file = Open();
        for (var level = 1; level <= 3; level++)
        {
            file.Store.SetInt("level", level);
            // Dispose saves and can be called again: three failures give one report, and the file
            // object stays usable.
            file.Dispose();
        }
        Assert.Equal($"Cannot save progress to {StorePath}: is a directory.", Assert.Single(reports));
        // The lock file may stay, but no half-finished draft may be left beside it.
        Assert.Equal(["store.json.lock"], folder.GetFiles().Select(found => found.Name));

        Directory.Delete(StorePath);
        // Level 3 was never written, so it must still count as unsaved for this call to save it.
        file.Dispose();
        Assert.Equal(3, Open().Store.Int("level"));
    }

    [Fact]
    public void ADraftThatCannotBeMadeIsReportedAsTheStore()
    {
        // A draft's name holds the process id; a folder of that name blocks it, and the message
        // must still name the store's path.
        Directory.CreateDirectory($"{StorePath}.{Environment.ProcessId}.new");
        using (var file = Open())
            file.Store.SetInt("level", 1);
        Assert.Equal($"Cannot save progress to {StorePath}: permission denied.", Assert.Single(reports));
    }

    [Fact]
    public void SavingKeepsTheFilesPermissions()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The file must exist first, since its mode is what the save has to carry over; a newly
        // made file would get the default one.
        File.WriteAllText(StorePath, """{ "integers": {}, "floats": {} }""");
        var mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.SetUnixFileMode(StorePath, mode);
        using (var file = Open())
            file.Store.SetInt("level", 1);
        Assert.Equal(mode, File.GetUnixFileMode(StorePath));
        Assert.Equal(1, Open().Store.Int("level"));
    }

    /// <summary>
    /// Saved files are read back through here too, so a check of the disk also adds any complaint
    /// to reports.
    /// </summary>
    StoreFile Open(string? path = null) => new(path ?? StorePath, reports.Add);
}
