/*
 * Runs the varen program with mistaken arguments and compares its exit status and its whole
 * standard error with what is expected. The theory feeds like mistakes to several commands, with
 * paths written as placeholders that Fill replaces in both the arguments and the expected line.
 * The two facts after it cover targets that refuse a write, which need a special file system.
 * Every run keeps its data in the test's own temporary folder.
 */
namespace VarenClient.Tests;

/// <summary>One mistake is told in one wording, whichever command meets it, and names what the user typed.</summary>
public sealed class MistakeWordingTests : IDisposable
{
    /// <summary>
    /// Ends each message for a mistake in the arguments themselves, which exits with 2. Mistakes
    /// about files, folders or levels exit with 1 and carry no such hint.
    /// </summary>
    private const string SeeHelp = ". See varen --help.";

    private readonly TempFolder m_Folder = new();

    /// <summary>
    /// "empty" serves two kinds of case: a folder that exists but holds no content, and a path that
    /// is a folder where a file is wanted. "nowhere" must stay uncreated.
    /// </summary>
    public MistakeWordingTests() => Directory.CreateDirectory(m_Folder.PathOf("empty"));

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// Spaces matter in these rows, for Run splits on each single one. A space at the end, as in
    /// "verify ", yields an empty last argument, and the two spaces in "verify --replay  a" yield
    /// an empty value before "a".
    /// </summary>
    [Theory]
    [InlineData("play --content {dir}/nowhere", 1, "{dir}/nowhere: no such folder")]
    [InlineData("simulate --level 1 --content {dir}/nowhere", 1, "{dir}/nowhere: no such folder")]
    [InlineData("verify --content {dir}/nowhere a", 1, "{dir}/nowhere: no such folder")]
    [InlineData("pack {dir}/nowhere --out {dir}/site", 1, "{dir}/nowhere: no such folder")]
    [InlineData("serve --content {dir}/nowhere", 1, "{dir}/nowhere: no such folder")]
    [InlineData(
        "play --content {dir}/empty",
        1,
        "{dir}/empty: not a content folder: it has no configs/FightOverview.json"
    )]
    [InlineData(
        "simulate --level 1 --content {dir}/empty",
        1,
        "{dir}/empty: not a content folder: it has no configs/FightOverview.json"
    )]
    [InlineData(
        "verify --content {dir}/empty a",
        1,
        "{dir}/empty: not a content folder: it has no configs/FightOverview.json"
    )]
    [InlineData(
        "pack {dir}/empty --out {dir}/site",
        1,
        "{dir}/empty: not a content folder: it has no configs/FightOverview.json"
    )]
    [InlineData("play --level abc", 2, "--level: 'abc' is not a level number" + SeeHelp)]
    [InlineData("simulate --level abc", 2, "--level: 'abc' is not a level number" + SeeHelp)]
    [InlineData("play --level 1 --seed -1", 2, "--seed: '-1' is not a seed, a whole number of 0 or more" + SeeHelp)]
    [InlineData("simulate --level 1 --seed x", 2, "--seed: 'x' is not a seed, a whole number of 0 or more" + SeeHelp)]
    [InlineData("serve --port 70000", 2, "--port: '70000' is not a port number from 0 to 65535" + SeeHelp)]
    [InlineData("verify --jobs x a", 2, "--jobs: 'x' is not a number of jobs from 1 to 256" + SeeHelp)]
    [InlineData("play --level 99 --content {sample}", 1, "{sample}: there is no level 99")]
    [InlineData("simulate --level 99 --content {sample}", 1, "{sample}: there is no level 99")]
    [InlineData("simulate --level 1 --report {dir}/nowhere/r.json", 1, "{dir}/nowhere: no such folder")]
    [InlineData("verify --replay {dir}/nowhere/r a", 1, "{dir}/nowhere: no such folder")]
    [InlineData("simulate --level 1 --report {dir}/empty", 1, "{dir}/empty: cannot be written: it is a folder")]
    [InlineData("play --replay {dir}/empty", 1, "{dir}/empty: cannot be read: it is a folder")]
    [InlineData("simulate --level 1 --report ", 2, "--report: the value is empty" + SeeHelp)]
    [InlineData("verify --replay  a", 2, "--replay: the value is empty" + SeeHelp)]
    [InlineData("verify ", 2, "FILE: the value is empty" + SeeHelp)]
    [InlineData("pack --out ", 2, "--out: the value is empty" + SeeHelp)]
    [InlineData("play --content ", 2, "--content: the value is empty" + SeeHelp)]
    public async Task A_mistake_reads_alike_in_every_command(string arguments, int status, string line)
    {
        var run = await Run(arguments);

        Assert.Equal(status, run.Status);
        // Comparing the whole list, not searching in it, also proves that no second line was
        // printed.
        Assert.Equal([$"varen: {Fill(line)}"], run.Errors);
        Assert.Empty(run.Output);
        // Commands told to write below "nowhere" must not have created it on the way to failing.
        Assert.False(Directory.Exists(m_Folder.PathOf("nowhere")));
    }

    [Fact]
    public async Task What_cannot_be_written_is_named_as_the_user_gave_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a /proc that takes no new files.");
        var report = await Run("simulate --level 1 --report /proc/version");
        var site = await Run("pack --out /proc/site");

        // For pack the message names the file inside the site, fight.config, and not only the
        // folder that was given.
        Assert.Equal((1, 1), (report.Status, site.Status));
        Assert.Equal(["varen: /proc/version: cannot be written: no file can be made there"], report.Errors);
        Assert.Equal(["varen: /proc/site/fight.config: cannot be written: no file can be made there"], site.Errors);
    }

    [Fact]
    public async Task A_full_disk_is_told_of_the_site_as_the_user_gave_it()
    {
        // The site is given as the relative "site", so the program must start in the disk's root.
        // The data folder lies outside the disk: anything written there would otherwise use up its
        // space and spoil the check below that nothing is left.
        using var disk = new SmallDisk(m_Folder.PathOf("disk"), "2m");
        var run = await VarenProcess.Run(
            ["pack", "--out", "site", "--data", m_Folder.PathOf("data")],
            adjust: start => start.WorkingDirectory = disk.Root
        );

        Assert.Equal(1, run.Status);
        Assert.Equal(["varen: site: cannot be written: the disk is full"], run.Errors);
        // Whatever was written before the disk filled up must be gone again, the site's folder
        // included.
        Assert.Empty(Directory.EnumerateFileSystemEntries(disk.Root));
    }

    private Task<VarenProcess> Run(string arguments) =>
        VarenProcess.Run([.. Fill(arguments).Split(' '), "--data", m_Folder.PathOf("data")]);

    /// <summary>
    /// Filling happens before the split, so a path put in here must contain no space, or it would
    /// break into two arguments.
    /// </summary>
    private string Fill(string text) =>
        text.Replace("{dir}", m_Folder.Root).Replace("{sample}", Path.GetFullPath(SampleFolder.Content));
}
