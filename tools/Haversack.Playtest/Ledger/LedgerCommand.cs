/*
 * Opens two saved data folders one after the other and prints one line per account on how the
 * holdings moved between them. For each folder a throwaway copy is launched as a game, its
 * accounts and holdings are read, and the game is disposed before the next folder is opened. The
 * judging starts only when both reads have succeeded.
 */
using System.CommandLine;

namespace Haversack.Playtesting;

/// <summary>Tells, for each kind of purchase and claim, how many were made between two saved states.</summary>
internal sealed class LedgerCommand : PlaytestCommand
{
    /// <summary>Before any saved day, so that reading begins no new one.</summary>
    private static readonly DateTime ReadingDate = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private readonly Argument<DirectoryInfo> before = new("BEFORE") { Description = "A data folder" };
    private readonly Argument<DirectoryInfo> after = new("AFTER") { Description = "A data folder saved later" };

    public LedgerCommand()
        : base(
            "ledger",
            "Prints how many of each kind of purchase were made between two saved states, judging each kind as if it "
                + "were all that happened, or what was paid or given without its counterpart"
        )
    {
        Add(before);
        Add(after);
    }

    protected override void Execute(ParseResult given)
    {
        // The accounts come from the earlier save's run, and that one list judges both sides, so
        // the second list is dropped.
        var (accounts, was) = Read(given.GetRequiredValue(before));
        var (_, now) = Read(given.GetRequiredValue(after));
        foreach (var account in accounts)
            Console.WriteLine($"{account.Name} {account.Compare(was, now)}");
    }

    /// <summary>Reads a copy, since opening a save renews its backup.</summary>
    private static (List<Account>, Holdings) Read(DirectoryInfo folder)
    {
        var copy = Directory.CreateTempSubdirectory("ledger-");
        try
        {
            foreach (var file in folder.EnumerateFiles($"{SqlitePreferences.FileName}*"))
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            // Without loading to skip, the constructor returns right after the empty entry, so no
            // frame is played on the copy.
            using var game = new Playtest(
                new PlaytestOptions
                {
                    DataFolder = copy.FullName,
                    Date = ReadingDate,
                    Entry = () => { },
                    SkipsLoading = false,
                }
            );
            var read = game.Read(() => (Accounts.All(), Holdings.Read()));
            if ((game.Host.Preferences as SqlitePreferences)?.Recovery is { } recovery)
                throw new PlaytestException($"The save in {folder} is damaged: {recovery}");
            if (game.Host.Log.Lines.FirstOrDefault(line => line.Contains("damaged")) is { } damage)
                throw new PlaytestException($"The save in {folder} is damaged: {damage}");
            return read;
        }
        finally
        {
            // Leaving the try block disposes the game first, which commits its preferences into
            // the copy, so the directory has to outlast it.
            copy.Delete(recursive: true);
        }
    }
}
