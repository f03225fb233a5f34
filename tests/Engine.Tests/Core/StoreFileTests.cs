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
        float[] floats =
        [
            3,
            0.1f,
            1.3000001f,
            float.Epsilon,
            float.MaxValue,
            float.NaN,
            float.PositiveInfinity,
            float.NegativeInfinity,
        ];
        var path = Path.Combine(folder.FullName, "not", "there", "yet.json");
        var first = Open(path);
        foreach (var (i, number) in floats.Index())
            first.Store.SetFloat($"float {i}", number);
        first.Store.SetInt("\"ödd\"\nkey", int.MinValue);
        first.Store.SetInt("", 16_777_217);
        first.Dispose();

        using var second = Open(path);
        Assert.Equal(first.Store.Numbers.ToDictionary(), second.Store.Numbers.ToDictionary());
        Assert.Empty(reports);
    }

    [Fact]
    public void TheFileFollowsWithinASecondAndIsWholeWheneverItIsRead()
    {
        using var file = Open();
        for (var second = 1; second <= 20; second++)
        {
            for (var key = 0; key < 500; key++)
                file.Store.SetInt($"key {key}", second);
            for (var tick = 0; tick < 45; tick++)
                file.Pass(World.TickLength);
            Assert.True(SpinWait.SpinUntil(() => Open().Store.Int("key 499") == second, TimeSpan.FromMinutes(1)));
        }
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0ÿ")]
    [InlineData("[1]")]
    [InlineData("""{ "integers": { "level": 2 }, "flo""")]
    [InlineData("""{ "integers": { "level": 2 } }""")]
    [InlineData("""{ "integers": { "level": 2.5 }, "floats": {} }""")]
    [InlineData("""{ "integers": { "level": 2 }, "floats": { "money": null } }""")]
    public void ADamagedFileIsKeptUnderANewNameEachTime(string damage)
    {
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(StorePath, damage);
            using var file = Open();
            Assert.Empty(file.Store.Numbers);
            file.Store.SetInt("level", 1);
        }
        var kept = folder.GetFiles("*damaged*");
        Assert.Equal([damage, damage], kept.Select(aside => File.ReadAllText(aside.FullName)));
        Assert.All(kept, aside => Assert.Single(reports, report => report.Contains(aside.Name)));
        Assert.Equal(1, Open().Store.Int("level"));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndMadeUpForLater()
    {
        Directory.CreateDirectory(StorePath);
        var file = Open();
        for (var level = 1; level <= 3; level++)
        {
            file.Store.SetInt("level", level);
            file.Dispose();
        }
        Assert.Contains(StorePath, Assert.Single(reports));
        Assert.Empty(folder.GetFiles());

        Directory.Delete(StorePath);
        file.Dispose();
        Assert.Equal(3, Open().Store.Int("level"));
    }

    StoreFile Open(string? path = null) => new(path ?? StorePath, reports.Add);
}
