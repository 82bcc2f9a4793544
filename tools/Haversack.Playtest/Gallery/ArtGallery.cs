namespace Haversack.Playtesting;

/// <summary>A contact sheet of each folder of art.</summary>
internal sealed class ArtGallery : IGallery
{
    private const string Folder = "art/";
    private const string Ending = ".svg";

    public IEnumerable<Shot> Shots() =>
        ContentFolder
            .Shipped.List(Folder, $"*{Ending}")
            .Select(path => path[Folder.Length..^Ending.Length])
            .GroupBy(key => key.Split('/')[0])
            .Select(keys => Shot.Sheet(Folder + keys.Key, keys));
}
