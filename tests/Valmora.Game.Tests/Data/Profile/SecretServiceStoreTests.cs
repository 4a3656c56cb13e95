/*
 * Runs SecretServiceStore against small shell scripts that Client places in the run's data folder,
 * so no real secret service is needed. Working keeps secrets in files beside itself and logs its
 * arguments, while Broken fails each command. The tests judge the store by what it reads back, by
 * the argument log and by the captured log lines.
 */
using System;
using System.IO;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Profile;

/// <summary>The store against stand-ins of the secret service's client that note their arguments.</summary>
public sealed class SecretServiceStoreTests
{
    private const string Token = "s3cr3t token";

    /// <summary>
    /// The secret arrives on standard input and goes to a file named after its key. For lookup and
    /// clear the key is the fifth argument, as in lookup, service, valmora, key,
    /// Player.FbAccessToken; store takes one more argument before it, so there it is the sixth. A
    /// lookup without a file exits with 1, which the store must turn into null.
    /// </summary>
    private const string Working = """
        #!/bin/sh
        dir=$(dirname "$0")
        printf '%s\n' "$@" >> "$dir/arguments"
        case "$1" in
          store) cat > "$dir/kept.$6" ;;
          lookup) [ -f "$dir/kept.$5" ] || exit 1; cat "$dir/kept.$5" ;;
          clear) rm -f "$dir/kept.$5" ;;
        esac
        """;

    private const string Broken = """
        #!/bin/sh
        echo "Cannot autolaunch D-Bus without X11 DISPLAY" >&2
        exit 1
        """;

    [Fact]
    public void Secrets_go_through_the_clients_input_and_come_back_from_its_output() => Isolated.Run(static play =>
    {
        var store = new SecretServiceStore(Client(play, Working));
        Assert.Null(store.Get(ProfileKeys.FbAccessToken));

        store.Set(ProfileKeys.FbAccessToken, Token);
        Assert.Equal(Token, store.Get(ProfileKeys.FbAccessToken));
        store.Set(ProfileKeys.FbAccessToken, null);

        Assert.Null(store.Get(ProfileKeys.FbAccessToken));
        var arguments = File.ReadAllText(Path.Combine(play.DataFolder, "client", "arguments"));
        Assert.Contains("lookup\nservice\nvalmora\nkey\nPlayer.FbAccessToken\n", arguments, StringComparison.Ordinal);
        Assert.DoesNotContain(Token, arguments, StringComparison.Ordinal);
    });

    [Fact]
    public void A_failing_service_leaves_the_secrets_in_memory_for_the_run() => Isolated.Run(static play =>
    {
        var store = new SecretServiceStore(Client(play, Broken));

        store.Set(ProfileKeys.FbAccessToken, Token);

        Assert.Equal(Token, store.Get(ProfileKeys.FbAccessToken));
        Assert.Contains(play.Logs, e => e.Level == LogLevel.Warning && e.Message.Contains("Cannot autolaunch", StringComparison.Ordinal));
        // A client path that does not exist must give null too, not an exception.
        Assert.Null(new SecretServiceStore(Path.Combine(play.DataFolder, "missing")).Get(ProfileKeys.FbAccessToken));
    });

    private static string Client(Play play, string script)
    {
        var folder = Directory.CreateDirectory(Path.Combine(play.DataFolder, "client")).FullName;
        var path = Path.Combine(folder, SecretServiceStore.ClientName);
        // A raw string takes the line endings of its source file, and a carriage return would
        // become part of the interpreter's name in the script's first line.
        File.WriteAllText(path, script.ReplaceLineEndings("\n") + "\n");
        // A newly written file is not executable on Unix, and SetUnixFileMode throws on Windows.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
