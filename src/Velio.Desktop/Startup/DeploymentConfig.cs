using System.Collections;
using System.Globalization;
using System.Reflection;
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
        // The binder passes over a value of the wrong shape without a word, which would leave a default in its place.
        foreach (var section in values.GetChildren())
            RequireShape(section, typeof(DeploymentSettings));
        var settings = values.Get<DeploymentSettings>() ?? new DeploymentSettings();
        var api = settings.APIConfig;
        Require(api.ProjectStage is not { } stage || Enum.IsDefined(stage), "ProjectStage must be Dev, Homolog or Prod.");
        Require(api.MaxAttemptsToConnect is not < 0, "MaxAttemptsToConnect must not be negative.");

        // The binder passes over a row that it cannot read, and with no rows left the game would save locally instead.
        var rows = values.GetSection("APIConfig:UrlList");
        foreach (var section in rows.GetChildren())
        {
            var row = section.Get<ApiUrl>();
            // A row of type None, the default, names no service, so it is never asked.
            Require(row is not null && row.Type != APIType.None && Enum.IsDefined(row.Type) && Enum.IsDefined(row.Stage),
                $"{section.Path} needs a known Type and Stage.");
            Require(!string.IsNullOrEmpty(row!.Url), $"{section.Path} needs a Url.");
            RequireWebAddress(row.Url, $"{section.Path}:Url");
        }
        RequireWebAddress(settings.VideoBaseUrl, nameof(settings.VideoBaseUrl));
        return settings;
    }

    /// <summary>Checks that a section holds one value where the member is a text or a number, and none where it is not.</summary>
    private static void RequireShape(IConfigurationSection section, Type owner)
    {
        var member = owner.GetProperty(section.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
        if (member is null)
            return;

        var type = Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType;
        var isValue = type == typeof(string) || type.IsPrimitive || type.IsEnum;
        var hasChildren = section.GetChildren().Any();
        if (isValue)
        {
            Require(!hasChildren, $"{section.Path} must be a single value, not a list or an object.");
            return;
        }

        // A JSON list reaches here as members named 0, 1, 2..., so only their names tell a list from an object.
        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        Require(string.IsNullOrEmpty(section.Value) && (!hasChildren || IsListShaped(section) == isList),
            $"{section.Path} must be {(isList ? "a list" : "an object")}.");
        foreach (var child in section.GetChildren())
        {
            if (isList)
                RequireRow(child, type.GetGenericArguments()[0]);
            else
                RequireShape(child, type);
        }
    }

    private static bool IsListShaped(IConfigurationSection section) => section.GetChildren()
        .All(child => int.TryParse(child.Key, NumberStyles.None, CultureInfo.InvariantCulture, out _));

    private static void RequireRow(IConfigurationSection row, Type type)
    {
        Require(string.IsNullOrEmpty(row.Value), $"{row.Path} must be an object.");
        foreach (var child in row.GetChildren())
            RequireShape(child, type);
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
