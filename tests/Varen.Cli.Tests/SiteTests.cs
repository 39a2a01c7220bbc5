/*
 * Packs sites with the real program, then kills the packing or mixes and damages the parts, and
 * checks what is left and what the commands say of it. The constructor prepares a copy of the
 * sample content with one number raised, so that Pack can write two sites that differ. Refusals
 * puts m_Site to verify, serve and play and returns the complaint they share, while Fingerprint
 * turns a whole site into text that can be compared. Packing and playing use one data folder under
 * m_Folder, which Dispose removes with everything else.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Hashing;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace VarenClient.Tests;

public sealed class SiteTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly string m_Site;
    private readonly string m_Changed;

    public SiteTests()
    {
        m_Site = m_Folder.PathOf("site");
        m_Changed = m_Folder.Copy(SampleFolder.Content, "changed");
        var level = Path.Join(m_Changed, "configs/Level/Level_1.json");
        // The lookbehind leaves the name out of the match, so only the digits are replaced, and
        // count stops after the first position in the file. Without a match the text would stay as
        // it was, and the two packs would not differ.
        var moved = new Regex("(?<=\"BornPosition\": \")[0-9]+").Replace(File.ReadAllText(level), Nudge, count: 1);
        File.WriteAllText(level, moved);
    }

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public async Task A_pack_killed_over_a_site_leaves_the_old_site_or_the_new_one()
    {
        await Pack(null, m_Site);
        await Pack(m_Changed, m_Folder.PathOf("new"));
        var (old, changed) = (Fingerprint(m_Site), Fingerprint(m_Folder.PathOf("new")));
        // Guards the test itself: if both packs were alike, the check in the loop could not tell
        // an old site from a new one.
        Assert.NotEqual(old, changed);
        // Each round spoils the site, so a whole copy is kept to start the next round from.
        m_Folder.Copy(m_Site, "old");

        // The verifier's file changes first where the earliest kill that could mix the parts would come.
        foreach (var killAfter in new int?[] { null, 300, 1500, 3000 })
        {
            await KillPacking(killAfter);
            // Either outcome is right, since the kill may come before or after the change. A
            // mixture of parts matches neither text, and neither does a site with a stray file
            // left in it.
            Assert.Contains(Fingerprint(m_Site), new[] { old, changed });
            // The copy would not remove files that only the new site has, so the folder goes
            // first.
            Directory.Delete(m_Site, recursive: true);
            m_Folder.Copy(m_Folder.PathOf("old"), "site");
        }
    }

    [Fact]
    public async Task Serve_verify_and_play_refuse_a_site_whose_parts_were_not_packed_together()
    {
        await Pack(null, m_Site);
        await Pack(m_Changed, m_Folder.PathOf("new"));
        var config = Path.Join(m_Site, "fight.config");
        var versionFile = Path.Join(m_Site, "res/main/Windows64/version.json");
        // An edit to this one field must not count as a mismatch, so version.json is not held to
        // the exact bytes that were packed.
        EditVersion(versionFile, version => version["ForceGameUpdate"] = true);

        Assert.Empty(await Refusals());

        // This also undoes the edit above. The file now names the version list of the other site,
        // while the list itself is still the old one.
        File.Copy(Path.Join(m_Folder.PathOf("new"), "res/main/Windows64/version.json"), versionFile, overwrite: true);
        var refused = await Refusals();
        Assert.Equal(
            [
                $"varen: {versionFile}: InternalResourceVersion: does not name the version list that the site holds; {Again}",
            ],
            refused
        );

        File.Copy(Path.Join(m_Folder.PathOf("new"), "fight.config"), config, overwrite: true);
        refused = await Refusals();
        // The foreign version.json is still in place, yet only the config is named: one fault is
        // reported at a time, and the config's comes before the version list's.
        Assert.Equal([$"varen: {config}: is not the one that was packed with the rest of the site; {Again}"], refused);
    }

    [Fact]
    public async Task A_manifest_that_names_no_parts_vouches_for_none()
    {
        await Pack(null, m_Site);
        await Pack(m_Changed, m_Folder.PathOf("new"));
        var manifestFile = Path.Join(m_Site, "manifest.json");
        var manifest = JsonNode.Parse(File.ReadAllText(manifestFile))!;
        // The manifest stays valid JSON with an empty list. A check that only walked the listed
        // files would find nothing wrong and let the foreign config below through.
        manifest["files"] = new JsonObject();
        File.WriteAllText(manifestFile, manifest.ToJsonString());
        File.Copy(
            Path.Join(m_Folder.PathOf("new"), "fight.config"),
            Path.Join(m_Site, "fight.config"),
            overwrite: true
        );

        Assert.Equal([$"varen: {manifestFile}: files: does not name fight.config; {Again}"], await Refusals());
    }

    [Fact]
    public async Task A_site_that_has_lost_its_packs_is_told_what_it_lacks()
    {
        await Pack(null, m_Site);
        var list = Path.Join(m_Site, "res/main/Windows64/packs.list");
        File.Delete(list);

        Assert.Equal([$"varen: {list}: is missing from the site; {Again}"], await Refusals());
    }

    [Fact]
    public async Task A_folder_with_a_manifest_of_another_program_is_not_taken_for_a_site()
    {
        // It has a files object, as a site's manifest does, so neither the file's name nor that
        // member is enough to make a folder count as a site.
        m_Folder.Write("web/manifest.json", """{"name":"a web app","files":{}}""");
        m_Folder.Write("web/index.html", "kept");

        var run = await VarenProcess.Run(PackArguments(null, m_Folder.PathOf("web")));

        Assert.Equal(1, run.Status);
        Assert.Equal(
            [$"varen: {m_Folder.PathOf("web")}: holds files that pack did not write; name a new folder, or a site"],
            run.Errors
        );
        // The refusal has to come before pack removes or overwrites anything in the folder.
        Assert.Equal("kept", File.ReadAllText(m_Folder.PathOf("web/index.html")));
    }

    private const string Again = "write the site again with varen pack";

    private static void EditVersion(string file, Action<JsonNode> edit)
    {
        var version = JsonNode.Parse(File.ReadAllText(file))!;
        edit(version);
        File.WriteAllText(file, version.ToJsonString());
    }

    /// <summary>What serve, verify and play say of the site, when they say the same.</summary>
    private async Task<string[]> Refusals()
    {
        // The report does not exist, and verify tells of that on its output rather than among its
        // errors. So no fight is run, and the error lines are left to speak of the site. The exit
        // status cannot tell the two apart, as a missing report also gives 1.
        var verified = await VarenProcess.Run(["verify", "--config", Path.Join(m_Site, "fight.config"), "gone.json"]);
        if (verified.Errors.Length == 0)
            return [];
        // Run waits for the program to exit, so serve is tried only once verify has refused the
        // site; a serve that accepted it and kept running would hold the test here.
        var served = await VarenProcess.Run(["serve", "--site", m_Site]);
        // Without a display, so that a site that play took for whole would fail at once rather than open a window.
        var played = await VarenProcess.Run(
            ["play", "--content", m_Site, "--data", m_Folder.PathOf("data")],
            adjust: start => start.Environment.Remove("DISPLAY")
        );
        Assert.Equal((1, 1, 1), (verified.Status, served.Status, played.Status));
        Assert.Equal(verified.Errors, served.Errors);
        Assert.Equal(verified.Errors, played.Errors);
        return served.Errors;
    }

    /// <param name="milliseconds">Without them, once the verifier's file has changed.</param>
    private async Task KillPacking(int? milliseconds)
    {
        // The old bytes are read before the packing starts, or a fast change could be taken for
        // the old state.
        var config = Path.Join(m_Site, "fight.config");
        var oldConfig = File.ReadAllBytes(config);
        var clock = Stopwatch.StartNew();
        using var packing = Process.Start(VarenProcess.StartInfo(PackArguments(m_Changed, m_Site)))!;
        // Ends when the packing exits by itself, when the time is up or, without a time, at the
        // break below. The fallback of int.MaxValue milliseconds is nearly 25 days, so in that
        // case the clock sets no real limit.
        while (!packing.HasExited && clock.ElapsedMilliseconds < (milliseconds ?? int.MaxValue))
        {
            // The file may be gone for a moment while it is being replaced, so its absence is not
            // read as a change.
            if (milliseconds is null && File.Exists(config) && !File.ReadAllBytes(config).SequenceEqual(oldConfig))
                break;
            await Task.Delay(1);
        }
        packing.Kill(entireProcessTree: true);
        // Kill only asks for the end. Waiting for it keeps the caller from reading or deleting the
        // site while the process still holds its files.
        await packing.WaitForExitAsync();
    }

    /// <summary>
    /// Null leaves the content argument out, so that pack falls back on its default: null gives
    /// "pack --out site ...", a folder gives "pack folder --out site ...".
    /// </summary>
    private string[] PackArguments(string? content, string site) =>
        ["pack", .. content is null ? [] : new[] { content }, "--out", site, "--data", m_Folder.PathOf("data")];

    /// <summary>
    /// Parses and adds, so that a carry works: "9" becomes "10" and "120" becomes "121".
    /// </summary>
    private static string Nudge(Match number) =>
        (int.Parse(number.Value, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);

    private async Task Pack(string? content, string site)
    {
        var run = await VarenProcess.Run(PackArguments(content, site));
        Assert.True(run.Status == 0, string.Join('\n', run.Errors));
    }

    /// <summary>
    /// Gives one line for each file, with its path and the hash of its bytes. Relative paths let
    /// sites in different folders compare equal, and the ordinal sort is needed because the file
    /// system promises no order. Empty folders leave no trace in it.
    /// </summary>
    private static string Fingerprint(string site) =>
        string.Join(
            '\n',
            Directory
                .EnumerateFiles(site, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => $"{Path.GetRelativePath(site, file)} {XxHash3.HashToUInt64(File.ReadAllBytes(file)):x}")
        );
}
