using System.Globalization;
using System.Text.Json;
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Desktop;

/// <summary>
/// Why the game will not start, told to the player: in a window in their language where there is a display, and in
/// the data folder's log where the folder can be written. The texts are rows of the locale table.
/// </summary>
/// <param name="folder">Null when the data folder could not even be made.</param>
/// <param name="textKey">A <see cref="LocaleKey"/> whose text takes the holding, if any, and then the details.</param>
/// <param name="holdingKey">The <see cref="LocaleKey"/> of what the file that is meant holds.</param>
internal sealed class Refusal(IDisk? folder, string textKey, string? holdingKey, params string[] details)
{
    /// <summary>The one stored in the preferences where they can be read, else the system's.</summary>
    public LanguageCode Language
    {
        get
        {
            try
            {
                if (folder is not null && StoredLanguage(folder.Read(Prefs.FileName)) is { } stored)
                    return stored == LanguageCode.Korean ? LanguageCode.Korean : LanguageCode.English;
            }
            catch (Exception exception)
                when (DiskErrors.IsFailure(exception) || exception is InvalidDataException or JsonException)
            {
                // Preferences that cannot be read say no language; the refusal itself may be about them.
            }
            return CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ko"
                ? LanguageCode.Korean
                : LanguageCode.English;
        }
    }

    // In characters. A longer name, such as that of a folder deep down, would push the window's button below the
    // display; standard error and the log have it whole.
    private const int LongestDetail = 160;

    public string Text(LanguageCode language) =>
        string.Format(
            CultureInfo.InvariantCulture,
            EarlyTexts.Of(textKey, language),
            [.. holdingKey is null ? [] : (string[])[EarlyTexts.Of(holdingKey, language)], .. details.Select(Shortened)]
        );

    /// <param name="line">For the log, as standard error has it.</param>
    /// <param name="early">What the start logged before it was refused, which goes to the log first.</param>
    public void Tell(string line, IEnumerable<LogEntry> early)
    {
        if (folder is not null)
        {
            var log = new LogFile(folder, continues: true, clock: () => DesktopHost.LocalNow.DateTime);
            foreach (var entry in early)
                log.Write(entry);
            log.Write(new(LogLevel.Error, $"[Launcher] The game does not start: {line}", ""));
        }
        var language = Language;
        RefusalWindow.Show(
            EarlyTexts.Of(LocaleKey.LAUNCH_REFUSED_TITLE, language),
            Text(language),
            EarlyTexts.Of(LocaleKey.LAUNCH_REFUSED_CLOSE, language)
        );
    }

    /// <summary>Its two ends, which tell one name from another, without cutting a character in two.</summary>
    private static string Shortened(string detail)
    {
        if (detail.Length <= LongestDetail)
            return detail;
        var (head, tail) = (LongestDetail / 2, detail.Length - LongestDetail / 2);
        if (char.IsHighSurrogate(detail[head - 1]))
            head--;
        if (char.IsLowSurrogate(detail[tail]))
            tail++;
        return $"{detail[..head]}…{detail[tail..]}";
    }

    private static LanguageCode? StoredLanguage(byte[] preferences)
    {
        using var json = JsonDocument.Parse(preferences);
        return
            json.RootElement.ValueKind == JsonValueKind.Object
            && json.RootElement.TryGetProperty(App.LanguageKey, out var value)
            && value.ValueKind == JsonValueKind.String
            && int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (LanguageCode)number
            : null;
    }
}
