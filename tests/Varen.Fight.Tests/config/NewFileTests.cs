/*
 * Checks that a new file never takes over a name already in use, whether it is asked for through
 * DataFile.WriteNew or through FreeName. Both tests work in a TempFolder that already holds what
 * stands in the way. The first lets eight threads ask for one name at once, then compares the
 * names given, the contents and the number of files. The second asks in turn for a taken file, a
 * taken folder and a free name.
 */
using System.Text;

namespace VarenClient.Tests;

public sealed class NewFileTests
{
    [Fact]
    public async Task Files_written_under_one_name_at_once_are_all_kept_whole()
    {
        using var folder = new TempFolder();
        folder.Write("Replay/fight.replay", "kept");
        var path = folder.PathOf("Replay/fight.replay");
        var writes = Enumerable.Range(0, 8).Select(writer => Encoding.UTF8.GetBytes($"writer {writer}")).ToList();

        // A thread each, so that all of them reach the name together.
        using var start = new Barrier(writes.Count);
        var written = await Task.WhenAll(
            writes.Select(bytes =>
                Task.Factory.StartNew(
                    () =>
                    {
                        start.SignalAndWait();
                        return DataFile.WriteNew(path, bytes);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
        );

        // The plain name is taken, so numbering begins at 2 and eight writers get fight_2 to
        // fight_9. Both sides are sorted because any writer may win any number.
        Assert.Equal(
            Enumerable.Range(2, writes.Count).Select(count => folder.PathOf($"Replay/fight_{count}.replay")).Order(),
            written.Order()
        );
        string[] contents = ["kept", .. writes.Select(Encoding.UTF8.GetString).Order()];
        string[] files = [File.ReadAllText(path), .. written.Select(File.ReadAllText).Order()];
        Assert.Equal(contents, files);
        // Counting the whole folder also catches a working file left behind.
        Assert.Equal(writes.Count + 1, Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_is_taken_only_while_it_is_free(bool byClaim)
    {
        using var folder = new TempFolder();
        folder.Write("new", "new");
        folder.Write("old", "old");
        Directory.CreateDirectory(folder.PathOf("folder"));
        bool? Take(string name) =>
            byClaim
                ? FreeName.TryClaim(folder.PathOf("new"), folder.PathOf(name))
                : FreeName.TryLink(folder.PathOf("new"), folder.PathOf(name));

        // The calls run from left to right, so "new" has to outlast two refusals for the third
        // call to succeed.
        Assert.Equal<(bool?, bool?, bool?)>((false, false, true), (Take("old"), Take("folder"), Take("free")));
        Assert.Equal(("old", "new"), (File.ReadAllText(folder.PathOf("old")), File.ReadAllText(folder.PathOf("free"))));
        Assert.True(Directory.Exists(folder.PathOf("folder")));
    }
}
