/*
 * Starts the app against a local site and checks which packs it fetches, what it keeps on disk and
 * what its window says. A typical test changes the site, the stored packs or the settings,
 * launches, and then expects either the running game or a window. Launch empties the request log,
 * so FetchedPacks speaks of the latest start, while stored packs and settings carry over between
 * the starts of one test. ExpectGame or ExpectWindow has to come before the other checks, because
 * they step the frames in which the fetching happens.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using VarenClient.Game;

namespace VarenClient.Tests;

public sealed class ResourceUpdateTests : StartUpFixture
{
    /// <summary>
    /// Pack names are made of the group and the first two folders in lower case, so
    /// configs/Enemy/note.json lands in this pack. A change to TestSite.Record must change this
    /// name too.
    /// </summary>
    private const string RecordPack = "baseres-configs-enemy";
    private const string VideoPack = "extrares-video-story";

    [Fact]
    public void A_first_start_fetches_its_groups_an_unchanged_one_nothing_and_an_update_only_the_changed_pack()
    {
        Launch();
        ExpectGame();
        // The list is sorted by name and says nothing of the order of download. The video pack is
        // in it because ExpectGame also waits for the optional group.
        Assert.Equal(
            [RecordPack, "baseres-gamedll", "baseres-ui-main", "en-languages-en", VideoPack],
            Site.FetchedPacks
        );
        Assert.Equal("100.00%", Layer.ProgressText.Text);
        // The site wrote this picture as ui/Main/title.png, so the read shows that the path under
        // languages/EN reaches it as well.
        Assert.Equal("picture", Read("languages/EN/ui/Main/title.png"));
        Assert.All(
            ["get_server_config", "check_version", "check_resource", "update_resource"],
            step => Assert.True(GameEntry.Setting.HasMark($"custom_loss.{step}.1"))
        );

        // Packing the same content again must not count as a change: after the first request the
        // version file is the last thing asked for, without the list or a pack.
        Site.Pack();
        Launch();
        ExpectGame();
        Assert.Equal(["/res/main/Windows64/version.json"], Site.Requests.Skip(1));

        PublishChangedRecord();
        Launch();
        ExpectGame();
        Assert.Equal([RecordPack], Site.FetchedPacks);
        Assert.Equal("second", Read(TestSite.Record));
        // The new file of the pack has replaced the old one instead of lying beside it.
        Assert.Single(Directory.GetFiles(StoredPacks, $"{RecordPack}.*"));
    }

    /// <summary>
    /// "500" and "cut" are faults that TestSite.Failing knows; other words are sent as the body. So
    /// "null" is a version file that parses as JSON but holds no object.
    /// </summary>
    [Theory]
    [InlineData("version.json", "500")]
    [InlineData("version.json", "garbage")]
    [InlineData("version.json", "null")]
    [InlineData("packs.list", "garbage")]
    [InlineData("packs.list", "cut")]
    public void A_bad_version_file_or_list_shows_the_window_whose_button_asks_again(string file, string how)
    {
        LaunchFailing(file, how);
        ExpectWindow(Boot.RequestVersionFailureText);
        MendAndRetry();
    }

    [Theory]
    [InlineData("500")]
    [InlineData("slow")]
    [InlineData("cut")]
    [InlineData("corrupt")]
    public void A_failed_download_leaves_the_good_pack_and_the_restart_recovers(string how)
    {
        Launch();
        ExpectGame();
        // Taken before the new record is published, so it holds the bytes of the pack that must
        // survive the failed download.
        var before = Stored();
        PublishChangedRecord();

        // The corrupt answer has exactly the length of the new pack, so a check of the length
        // alone would let it through. It is measured after publishing, when PackFile finds the new
        // file.
        LaunchFailing(
            RecordPack,
            how == "corrupt" ? new string('x', (int)new FileInfo(Site.PackFile(RecordPack)).Length) : how
        );
        ExpectWindow(Boot.UpdateFailText);
        Assert.Equal(before, Stored());
        MendAndRetry();
        Assert.Equal("second", Read(TestSite.Record));

        // The pattern also matches names that go on after ".pack", so a partial file left under
        // such a name would make the comparison fail.
        Dictionary<string, byte[]> Stored() =>
            Directory.GetFiles(StoredPacks, "*.pack*").ToDictionary(file => file, File.ReadAllBytes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_damaged_on_disk_is_fetched_again_after_verifying_or_after_a_failed_read(bool asksToVerify)
    {
        Launch();
        ExpectGame();
        var pack = Directory.GetFiles(StoredPacks, $"{RecordPack}.*").Single();
        var bytes = File.ReadAllBytes(pack);
        // A zip entry begins with a fixed header of 30 bytes, followed by its name, here 23 bytes.
        // Offset 30 + 23 + 2 = 55 therefore lies just behind the name, and flipping one bit there
        // leaves the file's length as it was.
        const int zipHeaderBytes = 30;
        bytes[zipHeaderBytes + TestSite.Record.Length + 2] ^= 1;
        File.WriteAllBytes(pack, bytes);
        // Either the setting asks the next start to verify, or a read runs into the damage first.
        // Both must lead to the same single fetch below.
        if (asksToVerify)
            GameEntry.Setting.Set("Setting.NeedVerify", true);
        else
            Assert.Equal(
                $"{TestSite.Record}: its pack {RecordPack} is damaged",
                Assert.Throws<ContentException>(() => Read(TestSite.Record)).Message
            );

        Launch();
        ExpectGame();
        Assert.Equal([RecordPack], Site.FetchedPacks);
        Assert.Equal("first", Read(TestSite.Record));
        // The request to verify is used up by the start, so later starts do not verify again
        // because of it.
        Assert.False(GameEntry.Setting.GetBool("Setting.NeedVerify"));
    }

    [Theory]
    [InlineData("another key")]
    [InlineData("tampered")]
    [InlineData("no trusted key")]
    [InlineData("the setting trusts another key")]
    public void A_module_that_the_trusted_key_has_not_signed_never_runs_and_the_window_says_where_the_key_goes(
        string fault
    )
    {
        using var stranger = RSA.Create(2048);
        if (fault == "another key")
            Site.Pack(stranger);
        if (fault == "tampered")
            PublishTamperedModule();
        if (fault == "no trusted key")
            File.Delete(TrustedKeyFile);
        // In the last case the key file still holds the key that signed the module, so the refusal
        // shows that the setting takes precedence over the file.
        var setting = fault.Contains("setting") ? stranger.ExportSubjectPublicKeyInfoPem() : "";
        // The lambda captures the variable and not its value, so the key assigned further down is
        // what a later run of this action writes.
        Launch(prepare: () => GameEntry.Setting.Set("Setting.ModulePublicKey", setting));
        var untrusted =
            $"{Boot.UpdateFailText}\nThe script module's key is not trusted. Copy the publisher's key, module-key.pub in the server's site, to {TrustedKeyFile}, or put its text in the setting Setting.ModulePublicKey.";
        ExpectWindow(untrusted);
        Assert.Contains("trusted", Assert.Single(App.Errors));
        // The log entry "start" serves as the sign that the module has run.
        Assert.DoesNotContain(App.Logged, entry => entry.Message == "start");

        // Nothing has changed, so the retry ends where it began, and says so again.
        App.Confirm();
        ExpectWindow(untrusted);

        // One remedy covers all four faults: the setting now names the site's key, whatever the
        // key file says, and packing again replaces a module signed by the stranger or altered.
        setting = TestSite.Key.ExportSubjectPublicKeyInfoPem();
        Site.Pack();
        MendAndRetry();
    }

    [Theory]
    [InlineData("https://example.com/get", true)]
    [InlineData("shop://varen", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("other://varen", false)]
    public void A_forced_update_opens_only_a_web_or_store_address_and_its_window_comes_back(string url, bool isOpened)
    {
        Site.EditVersionFile(version =>
            (version["ForceGameUpdate"], version["LatestGameVersion"], version["ForceGameUpdateUrl"]) = (
                true,
                "2.0.0",
                url
            )
        );
        Launch(prepare: () => GameEntry.Setting.Set("Store.Scheme", "shop"));
        ExpectWindow(Boot.ForceUpdateText);
        App.Confirm();

        Assert.Equal(Boot.ForceUpdateText, TestApp.ConfirmText);
        // The fixture's Open records the address instead of opening it, so a refused one leaves
        // the list empty.
        Assert.Equal(isOpened ? [url] : [], Opened);
    }

    [Fact]
    public void The_latest_app_is_not_forced_to_update_and_another_tag_fetches_the_list_again()
    {
        Launch();
        ExpectGame();
        // The flag alone forces nothing, since LatestGameVersion is left as packed. The list being
        // the last request shows that the new tag led to no pack being fetched.
        Site.EditVersionFile(version => (version["ForceGameUpdate"], version["ResTag"]) = (true, 9));
        Launch();
        ExpectGame();
        Assert.EndsWith("/packs.list", Site.Requests.Last());
    }

    [Theory]
    [InlineData("../escape", "a", 1)]
    [InlineData("plain", "../../escape", 1)]
    [InlineData("plain", "a", long.MaxValue)]
    public void A_list_that_leaves_its_folder_or_would_overflow_the_sums_is_refused(
        string pack,
        string file,
        long length
    )
    {
        var json = Encoding.UTF8.GetBytes(
            $$"""{"Version":1,"Packs":[{"Name":"{{pack}}","Group":"BaseRes","Length":{{length}},"Hash":1,"Files":["{{file}}"]}]}"""
        );
        using var zipped = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, because closing writes its
        // last block and trailer. The memory stream stays open for its length to be read below.
        using (var gzip = new GZipStream(zipped, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(json);
        File.WriteAllBytes(Path.Join(Site.Packs, "packs.list"), zipped.ToArray());
        Site.EditVersionFile(version => version["VersionListZipLength"] = zipped.Length);

        Launch();
        ExpectWindow(Boot.RequestVersionFailureText);
        // Naming the entry proves that the list was unpacked and parsed, and was refused for what
        // the entry says.
        Assert.Contains(App.Logged, entry => entry.Message.Contains("Packs[0]"));
        Assert.Empty(Directory.GetFiles(StoredPacks));
    }

    [Fact]
    public void The_optional_group_may_fail_in_the_background_and_is_waited_for_from_then_on()
    {
        LaunchFailing(VideoPack, "500");
        ExpectGame();
        // Requests are recorded even when they fail, so this counts the first attempt and three
        // more.
        Assert.Equal(4, Site.FetchedPacks.Count(pack => pack == VideoPack));
        Assert.Equal(2, GameEntry.Setting.GetInt("ExtraRes"));
        Assert.Null(TestApp.ConfirmText);

        // The fault is still set, since Launch does not clear it. This time the same failure stops
        // the start with a window instead of passing in the background.
        Launch();
        ExpectWindow(Boot.UpdateFailText);
        MendAndRetry();
        Assert.Equal("frames", Read(TestSite.Video));
    }

    [Fact]
    public void Nothing_is_fetched_over_a_carrier_network_until_the_player_agrees()
    {
        // This runs after the fixture has set a device on the local network, and so replaces it.
        Launch(prepare: () =>
            GameEntry.Base.Device = new DeviceInfo { CheckReachability = () => Reachability.Carrier }
        );
        ExpectWindow("An update of 1.00 MB is required. Tap Confirm to start.");
        Assert.Empty(Site.FetchedPacks);
        MendAndRetry();
    }

    /// <summary>
    /// The limit is 20 × 1024 × 1024 = 20,971,520 bytes and is itself still allowed without asking.
    /// One byte more is asked about, though it is shown as the same 20.00 MB.
    /// </summary>
    [Theory]
    [InlineData(20_971_520, null)]
    [InlineData(20_971_521, "20.00 MB")]
    public void More_than_twenty_megabytes_are_asked_about_to_the_byte(long bytes, string? size) =>
        Assert.Equal(size, ProcedureUpdateResource.SizeToConfirm(bytes, Reachability.LocalNetwork));

    private void PublishChangedRecord()
    {
        Site.Write(TestSite.Record, "second");
        Site.Pack();
    }

    // As one who controls the server would: every checksum is right, only the signature is not.
    private void PublishTamperedModule()
    {
        // Signing comes before the change, so the signature no longer fits, while the pack is
        // written afterwards and its checksums match the altered bytes.
        var module = ModuleSignature.Sign(File.ReadAllBytes(GameBridge.ModuleFile), TestSite.Key);
        const int inUnusedHeader = 100;
        module[inUnusedHeader] ^= 1;
        var writer = new PackWriter(Site.Packs);
        writer.Add("module", "BaseRes", ["gamedll/Game.bytes"], _ => module);
        var (number, list) = writer.Finish();
        // The version file has to name the new number and list, or the app would not take up the
        // altered pack. Each field of the list goes in under a prefix, such as ZipLength as
        // VersionListZipLength. The values are cloned because a JSON node can have only one
        // parent.
        Site.EditVersionFile(version =>
        {
            version["InternalResourceVersion"] = number;
            foreach (var (name, value) in System.Text.Json.JsonSerializer.SerializeToNode(list)!.AsObject())
                version[$"VersionList{name}"] = value!.DeepClone();
        });
    }
}
