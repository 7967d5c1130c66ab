using System.Collections;
using Microsoft.Extensions.Configuration;
using Velio.Network;

namespace Velio.Desktop;

/// <summary>Reads a deployment's settings from its file, with the VELIO_ environment variables laid over them.</summary>
internal static class DeploymentConfig
{
    private const string VariablePrefix = "VELIO_";

    public static DeploymentSettings Load(string? file, IDictionary environment)
    {
        var source = file is null ? "The configuration" : $"The configuration \"{file}\"";
        try
        {
            var sources = new ConfigurationBuilder();
            if (file is not null)
                sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(file)));
            var values = sources.AddInMemoryCollection(Variables(environment)).Build();
            return values.GetChildren().Any() ? Bind(values) : new DeploymentSettings();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException
            or InvalidOperationException or System.Text.Json.JsonException)
        {
            throw new StartupException($"{source} cannot be used: {problem.Message}", ExitCode.BadUsage);
        }
    }

    private static IEnumerable<KeyValuePair<string, string?>> Variables(IDictionary environment) =>
        from string name in environment.Keys
        where name.StartsWith(VariablePrefix, StringComparison.Ordinal)
        select KeyValuePair.Create(name[VariablePrefix.Length..].Replace("__", ":"), (string?)environment[name]);

    private static DeploymentSettings Bind(IConfiguration values)
    {
        var settings = values.Get<DeploymentSettings>() ?? new DeploymentSettings();
        var api = settings.APIConfig;
        Require(api.ProjectStage is not { } stage || Enum.IsDefined(stage), "ProjectStage must be Dev, Homolog or Prod.");
        Require(api.MaxAttemptsToConnect is not < 0, "MaxAttemptsToConnect must not be negative.");

        // The binder passes over a row that it cannot read, and with no rows left the game would save locally instead.
        var rows = values.GetSection("APIConfig:UrlList");
        Require(string.IsNullOrEmpty(rows.Value), "UrlList must be a list.");
        foreach (var section in rows.GetChildren())
        {
            var row = section.Get<ApiUrl>();
            Require(row is not null && Enum.IsDefined(row.Type) && Enum.IsDefined(row.Stage),
                $"{section.Path} needs a known Type and Stage.");
            RequireWebAddress(row!.Url, $"{section.Path}:Url");
        }
        RequireWebAddress(settings.VideoBaseUrl, nameof(settings.VideoBaseUrl));
        return settings;
    }

    private static void RequireWebAddress(string? url, string key) => Require(
        string.IsNullOrEmpty(url)
            || (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"),
        $"{key} must be an http or https address.");

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new FormatException(problem);
    }
}
