/*
 * Holds the sound catalogue in code and the files under the content folder to each other, in both
 * directions. The catalogue is the voices, music and effects together; lengths are measured from
 * the files by OggVorbisLength, and subtitles and time limits come from the voice table. A sound
 * that is added, renamed or recorded again must be changed in both places.
 */
using System.Globalization;
using TruckMissions.Content.Audio;
using TruckMissions.Platform.Audio;

namespace TruckMissions.Tests.Content;

public sealed class SoundCatalogueTests
{
    private static IEnumerable<AudioClip> Catalogue => Voices.All.Concat(Music.All).Concat(Effects.All);

    /// <summary>
    /// Names are passed instead of clips, so each clip is a test case of its own; the lookup by
    /// Single also fails on a name used twice.
    /// </summary>
    public static TheoryData<string> ClipNames => [.. Catalogue.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Each_clip_has_its_file_under_content_and_the_length_the_file_plays(string name)
    {
        var clip = Catalogue.Single(c => c.Name == name);
        Assert.NotNull(clip.File);
        var path = ContentFolder.Of(clip.File);
        Assert.True(File.Exists(path), path + " is missing");

        var seconds = OggVorbisLength.Seconds(File.ReadAllBytes(path));

        Assert.True(clip.LengthSeconds > 0);
        Assert.Equal(seconds, clip.LengthSeconds, tolerance: 1e-5);
    }

    [Fact]
    public void Every_sound_file_under_content_is_in_the_catalogue()
    {
        var listed = Catalogue.Select(clip => clip.File!.Replace('\\', '/')).ToHashSet();
        var onDisk = Directory.EnumerateFiles(ContentFolder.Of("audio"), "*.ogg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(ContentFolder.Path, path).Replace('\\', '/'))
            .ToHashSet();

        // Passes when each file on disk is listed. The opposite case, a listed clip without a
        // file, is caught by the test above.
        Assert.Subset(listed, onDisk);
    }

    [Theory]
    [InlineData(1, 14)]
    [InlineData(2, 7)]
    [InlineData(3, 4)]
    [InlineData(4, 8)]
    [InlineData(5, 6)]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    [InlineData(9, 9)]
    [InlineData(10, 0)]
    public void Each_level_has_a_voice_for_every_index_its_scenes_play(int level, int count)
    {
        var clips = Voices.Level(level);

        // Names count from 0 without gaps, so level 2 runs from VoiceL2[0] to VoiceL2[6]. Level 10
        // has a list, but an empty one.
        Assert.Equal(
            Enumerable.Range(0, count).Select(i => $"VoiceL{level}[{i}]"),
            clips.Select(clip => clip.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void There_is_no_voice_list_outside_levels_1_to_10(int level) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Voices.Level(level));

    [Fact]
    public void Each_voice_speaks_its_line_of_the_table_as_subtitle_and_ends_within_its_time()
    {
        var rows = File.ReadLines(ContentFolder.Of("audio/voice/lines.tsv"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .ToList();

        // With equal counts, a voice added without a row in the table fails here.
        Assert.Equal(Voices.All.Count(), rows.Count);
        foreach (var row in rows)
        {
            // Columns 0 and 1 pick the voice by level and index, column 4 is its time limit in
            // seconds and column 5 its subtitle.
            var clip = Voices.Level(int.Parse(row[0], CultureInfo.InvariantCulture))[int.Parse(row[1], CultureInfo.InvariantCulture)];
            var budget = double.Parse(row[4], CultureInfo.InvariantCulture);
            Assert.False(string.IsNullOrWhiteSpace(clip.Subtitle));
            Assert.Equal(row[5], clip.Subtitle);
            Assert.True(clip.LengthSeconds <= budget, $"{clip.Name} plays {clip.LengthSeconds} s of its {budget} s");
        }
    }
}
