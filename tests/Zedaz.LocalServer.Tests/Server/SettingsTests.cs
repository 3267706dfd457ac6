/*
 * Checks that the secrets in ServerOptions stand in the settings file as quoted values and that
 * the built server assembly does not hold them as text.
 */
using System.Text;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class SettingsTests
{
    [Fact]
    public void The_secrets_come_from_the_settings_and_none_is_built_in()
    {
        var options = new ServerOptions("", "");
        var settings = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, ServerSettings.FileName));
        var program = File.ReadAllBytes(typeof(ServerOptions).Assembly.Location);

        Assert.All([options.AppSecret, options.MeasurementSecret, .. options.AdAppKeys.Values], secret =>
        {
            Assert.Contains($"\"{secret}\"", settings);
            // .NET keeps string literals in an assembly as UTF-16, hence these bytes; -1 means not
            // found.
            Assert.Equal(-1, program.AsSpan().IndexOf(Encoding.Unicode.GetBytes(secret)));
        });
    }
}
