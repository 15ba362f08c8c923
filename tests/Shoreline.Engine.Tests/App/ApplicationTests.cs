/*
 * Checks link opening and focus events without starting a browser. The tests get their app from
 * Create, whose opener just adds the link to _opened, so that list shows what was handed over and
 * _log shows what was refused or failed. xUnit makes a new instance for each test case, so neither
 * carries over.
 */
using System.ComponentModel;
using Shoreline.Engine.App;

namespace Shoreline.Engine.Tests.App;

public sealed class ApplicationTests : IDisposable
{
    private readonly DebugLog _log = new(null);

    public void Dispose() => _log.Dispose();
    private readonly List<Uri> _opened = new();

    private Application Create()
    {
        var app = new Application(RuntimePlatform.LinuxPlayer, false, _log);
        app.UrlOpener = _opened.Add;
        return app;
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/x")]
    [InlineData("market://details?id=x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("www.example.org")]
    [InlineData("http://")]
    [InlineData("")]
    public void OpenURL_refuses_anything_but_absolute_web_links(string url)
    {
        Create().OpenURL(url);
        Assert.Empty(_opened);
        Assert.Contains(_log.Lines, l => l.Contains("OpenURL refused"));
    }

    /// <summary>
    /// Spaces become %20 while the semicolon stays; scheme and host come out in lower case, and an
    /// empty path becomes "/".
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?q=1;rm -rf", "https://example.org/a%20b?q=1;rm%20-rf")]
    [InlineData("HTTP://Example.org", "http://example.org/")]
    public void OpenURL_hands_web_links_over_escaped(string url, string expected)
    {
        Create().OpenURL(url);
        Assert.Equal(expected, Assert.Single(_opened).AbsoluteUri);
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        var app = Create();
        // Process.Start throws this exception type when a program cannot be started.
        app.UrlOpener = _ => throw new Win32Exception(2, "No such file or directory");
        app.OpenURL("https://example.org");
        Assert.Contains(_log.Lines, l => l.Contains("could not start"));
    }

    [Fact]
    public void Focus_changes_are_raised_once_per_change()
    {
        var app = Create();
        var seen = new List<bool>();
        app.FocusChanged += seen.Add;
        app.SetFocus(true);
        app.SetFocus(false);
        app.SetFocus(false);
        app.SetFocus(true);
        // The first SetFocus(true) raises nothing because the app starts out focused, and the
        // repeated false is dropped.
        Assert.Equal(new[] { false, true }, seen);
    }
}
