/*
 * Tests how LocalizationManager imports texts from a spreadsheet's CSV and exports them to a file.
 * The constructor gives each test an empty host and a manager whose table holds the single row
 * "old", and Dispose ends the host. Import plays the spreadsheet server: it answers the manager's
 * download once over loopback, then runs the host until the download has stopped. Tables are
 * compared in the form that TextTable.Write gives them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelorix.Tests;

public sealed class TextExchangeTests : IDisposable
{
    private const string Header = "id,en,es,pt\r\n";

    private readonly HeadlessHost game = HeadlessHost.Empty();
    private readonly LocalizationManager texts;

    public TextExchangeTests()
    {
        var data = new LocalizationData();
        data.Replace([["old", "Old", "Viejo", "Velho"]]);
        texts = Scenes.Spawn(new SceneObject("Texts")).Add(new LocalizationManager { data = data });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnImportReadsRealCsvFromAnEscapedAddressAndWritesItBack()
    {
        const string Rows = "go,\"Go, \"\"now\"\"\",\"Dos\r\nlíneas\",Vá\r\nstop,Stop,Alto,Pare\r\n";
        // The slashes, the question mark and the space must arrive percent-encoded, or the id
        // would split into path segments and a query.
        texts.googleSheetID = "a/../b?c d";
        // The byte order mark before the header and the blank line after the rows must not end up
        // in the table.
        var request = Import("200 OK", $"\uFEFF{Header}{Rows}\r\n");

        Assert.Equal("GET /spreadsheets/d/a%2F..%2Fb%3Fc%20d/export?format=csv HTTP/1.1", request);
        // The language in use still answers from its earlier texts here; the new rows show once
        // ChangeLanguage has run.
        Assert.Equal("Old", LocalizationManager.Translate("old"));
        texts.ChangeLanguage(CodeLocalization.es);
        Assert.Equal("Dos\nlíneas", LocalizationManager.Translate("go"));
        Assert.Equal((Header + Rows).ReplaceLineEndings("\n"), TextTable.Write(texts.data));
    }

    [Theory]
    [InlineData("404 Not Found", Header + "a,b,c,d", "404")]
    [InlineData("200 OK", Header + "a,\"b\nb\",c,d\r\nshort,b,c\r\n", "Line 4 has 3 of the 4 fields")]
    [InlineData("200 OK", Header + "a,b,c,d\r\n\r\na,e,f,g", "Line 4 repeats the id 'a' of line 2")]
    [InlineData("200 OK", Header + "a,b,c,\"d\r\ne,f,g,h", "Line 2 opens a quote")]
    [InlineData("200 OK", "", "no texts")]
    public void AFailedImportSaysWhyAndLeavesTheTextsAsTheyWere(string status, string body, string reason)
    {
        var before = TextTable.Write(texts.data);
        Import(status, body);

        var error = Assert.Single(game.LogLines, line => line.Level == LogLevel.Error).Text;
        Assert.StartsWith("Error: ", error);
        Assert.Contains(reason, error);
        Assert.False(texts.IsImported);
        Assert.Equal(before, TextTable.Write(texts.data));
    }

    [Fact]
    public void TheExportQuotesOnlyWhatNeedsIt()
    {
        string[] english = ["plain", "a,b", "say \"hi\"", "two\nlines", "car\rriage", ""];
        texts.data.Replace(english.Select((text, i) => new[] { $"t{i}", text, "-", "-" }));
        texts.SaveCVS();

        // A comma, a quote or a line feed brings quotes, a lone carriage return does not. The
        // empty last item makes the joined text end with a line break.
        string[] lines =
        [
            "id,idFont,text", "t0,0,plain", "t1,0,\"a,b\"", "t2,0,\"say \"\"hi\"\"\"", "t3,0,\"two\nlines\"",
            "t4,0,car\rriage", "t5,0,", "",
        ];
        // Read as bytes because ReadAllText would swallow a byte order mark, and the comparison
        // should notice one.
        var written = File.ReadAllBytes(Path.Combine(game.DataFolder, "localization.csv"));
        Assert.Equal(string.Join(Environment.NewLine, lines), Encoding.UTF8.GetString(written));
    }

    [Fact]
    public void AMissingTextFallsBackToEnglishAndThenToItsIdAndASecondManagerLeaves()
    {
        texts.data.GetLocalization(CodeLocalization.pt)!.texts.Clear();
        texts.ChangeLanguage(CodeLocalization.pt);
        // The second manager's table is empty, so the lookups below succeed only if the first one
        // is still in charge.
        var second = Scenes.Spawn(new SceneObject("Second")).Add(new LocalizationManager { data = new() });

        Assert.False(second.IsAlive);
        Assert.Equal("Old", LocalizationManager.Translate("old"));
        Assert.Equal("unknown", LocalizationManager.Translate("unknown"));
    }

    /// <summary>
    /// Runs an import against a server on loopback that answers once. Returns the request's first line.
    /// </summary>
    private string? Import(string status, string body)
    {
        // Port 0 lets the system pick a free one, which is known only after Start; hence the host
        // address is set below that.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        texts.sheetHost = $"http://{server.LocalEndpoint}";
        // Has to begin before the accept, which blocks this thread until the download connects.
        var download = texts.GetDataFromURL();

        string? request;
        using (var client = server.AcceptTcpClient())
        {
            var reader = new StreamReader(client.GetStream());
            request = reader.ReadLine();
            while (reader.ReadLine() is { Length: > 0 })
            {
                // The headers must be taken off the line, or closing it resets the connection.
            }

            // The length is in bytes, not characters: "í" counts as two in UTF-8.
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
            client.GetStream().Write(Encoding.UTF8.GetBytes(head + body));
        }

        // Each check waits up to 10 ms of real time, so that the download can progress between
        // frames.
        game.RunUntil(() => SpinWait.SpinUntil(() => !download.IsRunning, millisecondsTimeout: 10), timeout: 60);
        return request;
    }
}
