/*
 * Posts an error report of several lines to a running serve and checks both places where it ends
 * up. Standard error gets one line with the time, the message's first line and a path in brackets,
 * and the file at that path keeps the rest.
 */
using System.Text.RegularExpressions;

namespace VarenClient.Tests;

public sealed class ServeCommandTests
{
    [Fact]
    public async Task An_error_report_is_one_line_of_the_terminal_and_the_whole_of_it_goes_to_its_file()
    {
        using var folder = new TempFolder();
        using var servers = VarenProcess.Start("serve", "--data", folder.PathOf("data"));
        // The first line of output is the server's address, used below, so nothing can be sent
        // before it appears.
        await servers.WaitUntil(() => !servers.Output.IsEmpty);
        using var client = new HttpClient();
        var report = new Dictionary<string, string>
        {
            ["message"] = "dll加载失败 error message 'boom'.\nScriptStack:\n   at Game.Start()",
            ["stack"] = "   at VarenClient.Log.Error(String message)\n   at VarenClient.ScriptComponent.GameStart()",
        };

        using var answer = await client.PostAsync(
            $"{servers.Output.First()}/report/error",
            new FormUrlEncodedContent(report),
            TestContext.Current.CancellationToken
        );
        // The answer and the line on standard error reach the test by separate ways, so the line
        // needs its own wait.
        await servers.WaitUntil(() => servers.Errors.Any(line => line?.Contains("reported") == true));

        Assert.True(answer.IsSuccessStatusCode);
        var line = Assert.Single(servers.Errors, line => line?.Contains("boom") == true)!;
        var told = Regex.Match(
            line,
            @"^\d\d:\d\d:\d\d An error was reported: dll加载失败 error message 'boom'\. \((.+)\)$"
        );
        Assert.True(told.Success, line);
        Assert.DoesNotContain(servers.Errors, line => line?.Contains("GameStart") == true);
        var kept = File.ReadAllText(told.Groups[1].Value);
        Assert.Contains(@"at Game.Start()", kept);
        // The string is verbatim, so it looks for a backslash and an n: the file keeps line breaks
        // in escaped form.
        Assert.Contains(@"\n   at VarenClient.ScriptComponent.GameStart()", kept);
    }
}
