/*
 * Supplies the picker's tile pictures from three places in turn: the dictionary, a compressed file
 * named by the game's id, and a fresh drawing. Draw runs the game for some frames on a temporary
 * stage, cuts out a square and saves it. Each file opens with the identifier of the games' module,
 * so pictures from another build are rejected and drawn over.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using OneFinger.Desktop.Rendering;
using OneFinger.Desktop.Saving;
using OneFinger.Games;

namespace OneFinger.Desktop.Picking;

/// <summary>Each game's picture, drawn from its own scene on a stage of its own, and kept on disk until the games change.</summary>
public sealed class Thumbnails(Renderer renderer, string directory)
{
    private const int Size = 256;
    private const int SettlingFrames = 70;

    // The square is cut from the portrait picture this far above its foot.
    private const float CutHeight = 0.19f;

    private static readonly byte[] Edition = typeof(Catalog).Module.ModuleVersionId.ToByteArray();

    private readonly Dictionary<string, Texture?> known = [];

    /// <summary>None for a game whose scene fails.</summary>
    public Texture? Of(GameInfo game)
    {
        if (known.TryGetValue(game.Id, out var texture)) return texture;
        var path = Path.Combine(directory, game.Id);
        var pixels = Load(path) ?? Draw(game, path);
        // A null is remembered too, so a failing game is tried once and not on every request.
        return known[game.Id] = pixels is null ? null : new Texture(Size, () => pixels) { Repeats = false };
    }

    private static uint[]? Load(string path)
    {
        try
        {
            using var file = new DeflateStream(File.OpenRead(path), CompressionMode.Decompress);
            var (edition, pixels) = (new byte[Edition.Length], new uint[Size * Size]);
            file.ReadExactly(edition);
            file.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            return edition.SequenceEqual(Edition) ? pixels : null;
        }
        catch (Exception e) when (e is InvalidDataException || SaveFile.IsDiskTrouble(e))
        {
            return null;
        }
    }

    private uint[]? Draw(GameInfo game, string path)
    {
        uint[]? pixels = null;
        try
        {
            using var stage = new Stage();
            game.Start();
            for (var i = 0; i < SettlingFrames; i++) stage.Frame();
            var height = (int)(Size * Screen.Height / Screen.Width);
            renderer.Draw(Size, height, showsOverlays: false);
            // Skips whole rows: a height of 450 skips 85 rows of 256 pixels. Assigned before the
            // file is touched, so a failed write still returns the picture.
            pixels = renderer.Read().Pixels.AsSpan((int)(height * CutHeight) * Size, Size * Size).ToArray();

            Directory.CreateDirectory(directory);
            using var file = new DeflateStream(File.Create(path), CompressionLevel.Fastest);
            // The edition goes first because Load reads it before the pixels.
            file.Write(Edition);
            file.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        }
        catch (Exception e)
        {
            // Nothing is rethrown, since a fault that reached the loop while the picker is up
            // would end the program.
            if (!SaveFile.IsDiskTrouble(e)) Console.Error.WriteLine(e);
        }
        return pixels;
    }
}
