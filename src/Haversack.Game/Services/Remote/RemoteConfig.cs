/*
 * Keeps game settings in public fields whose initial values hold until a fetch replaces them.
 * Awake waits for AnalyticsUtils to report, then fetches; OnFetched copies each value into the
 * field named by its key, found by reflection. A failed start or fetch keeps the values, and every
 * route ends in EndLoading.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Haversack.Game.Services;

/// <summary>Values that can be changed from outside. Each public field is a key of the same name.</summary>
public sealed class RemoteConfig : MonoSingleton<RemoteConfig>
{
    /// <summary>
    /// Read once, in Awake, so a fetched value comes too late to stop that fetch.
    /// ReloadRemoteConfig does not look at it.
    /// </summary>
    public bool enableRemoteSync = true;
    public bool enable_rate_app = true;
    public bool enable_app_open_ad = true;
    public int inter_capping_time = 60;
    public int inter_start_level = 3;
    public int level_start_show_rate_app = 3;
    public int wave_start_show_ad = 4;
    public bool enable_continue_ad_break_button = true;
    public bool no_internet_popup_enable = true;
    public bool enable_work_around_stuck_loading = true;

    /// <summary>Runs once, when loading ends, however it went.</summary>
    public event Action? OnLoaded;

    public bool IsLoaded { get; private set; }

    protected override bool SurvivesScenes => true;

    private static IRemoteConfigSdk Sdk => Sdks.Instance.RemoteConfig;

    public static List<FieldInfo> GetAllFields() =>
        [
            .. typeof(RemoteConfig)
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.Name != nameof(enableRemoteSync)),
        ];

    /// <summary>
    /// The match is exact, including case, so renaming a public field changes its remote key. An
    /// unknown key gives null, and Copy ignores it.
    /// </summary>
    public static FieldInfo? CheckGetField(string key) => GetAllFields().Find(field => field.Name == key);

    public void ReloadRemoteConfig() => Sdk.Fetch(cacheLifetime: TimeSpan.Zero, OnFetched);

    protected override void Awake()
    {
        if (enableRemoteSync)
            AnalyticsUtils.Ins.onInitialized += LoadRemoteConfig;
        else
            EndLoading();
    }

    private static object? Parse(string text, Type type) =>
        type == typeof(string) || type.IsPrimitive
            ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture)
            : JsonSerializer.Deserialize(text, type, new JsonSerializerOptions { IncludeFields = true });

    private void LoadRemoteConfig(bool isSdkReady)
    {
        if (isSdkReady)
            ReloadRemoteConfig();
        else
            EndLoading();
    }

    private void OnFetched(bool succeeded)
    {
        if (succeeded)
        {
            Sdk.Activate();
            foreach (var (key, text) in Sdk.Values)
                Copy(key, text);
        }
        EndLoading();
    }

    private void Copy(string key, string text)
    {
        // Caught for each key, so that one bad value does not keep the rest from being copied.
        try
        {
            if (CheckGetField(key) is { } field)
                field.SetValue(this, Parse(text, field.FieldType));
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Log.Warning($"[RemoteConfig] {key} cannot be {text}; its value stays");
        }
    }

    private void EndLoading()
    {
        // A later ReloadRemoteConfig still updates the fields but stops here, so OnLoaded is not
        // raised again. During the first raise its handlers find IsLoaded still false.
        if (IsLoaded)
            return;
        OnLoaded?.Invoke();
        IsLoaded = true;
    }
}
