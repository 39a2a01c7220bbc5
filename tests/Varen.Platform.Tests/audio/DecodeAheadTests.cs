/*
 * Plays one looping cue twice through the same mixer, before and after its wave is decoded ahead,
 * and compares the recordings frame by frame. The constructor links the parts by name: the cue
 * sheet is added to the mixer as "sheet", and the source plays from the sheet of that name.
 */
namespace VarenClient.Tests;

/// <summary>Music decoded ahead sounds as it did streamed: the mix differs by no more than 16 bits can hold.</summary>
public sealed class DecodeAheadTests : IDisposable
{
    private const string Cues = "{ 'cues': { 'piece': { 'wave': 'defeat.ogg', 'loop': true } } }";
    /// <summary>
    /// One and a half steps of a 16-bit sample, where a step is 1/32768.
    /// </summary>
    private const float SixteenBits = 1.5f / 32768;

    private readonly TestFramework m_Framework = new();
    private readonly Mixer m_Mixer;
    private readonly SoundSource m_Source;

    public DecodeAheadTests()
    {
        var waves = new FilePart("waves", Path.Join(SampleFolder.Content, "tone", "Music_waves.bytes"));
        m_Mixer = m_Framework.Components.Add(new Mixer());
        m_Mixer.AddCueSheet("sheet", CueSheet.Parse("cues", TestStage.Bytes(Cues), waves));
        m_Source = new Node("Source", m_Framework.Engine.Scene).Add(new SoundSource { CueSheet = "sheet" });
    }

    public void Dispose() => m_Framework.Dispose();

    [Fact]
    public void A_piece_decoded_ahead_mixes_as_it_did_streamed()
    {
        // The streamed take must come first, as DecodeAhead changes the sheet that both takes use.
        var streamed = PlayPiece();
        m_Mixer.FindCueSheet("sheet")!.DecodeAhead(["piece"]);
        var decoded = PlayPiece();

        // Two silent recordings would also match, so the music must be heard at all.
        Assert.True(streamed.Peak() > 0.1f);
        // Recordings may differ in length by up to a block; Zip then compares only the frames they
        // share.
        Assert.InRange(decoded.Count, streamed.Count - Mixer.BlockFrames, streamed.Count + Mixer.BlockFrames);
        Assert.All(streamed.Zip(decoded), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < SixteenBits));
    }

    [Fact]
    public void A_cue_that_is_not_there_cannot_be_decoded_ahead() =>
        Assert.Equal(
            "there is no such cue",
            Assert.Throws<PlatformException>(() => m_Mixer.FindCueSheet("sheet")!.DecodeAhead(["lost"])).Message
        );

    private List<Vector2> PlayPiece()
    {
        var playback = m_Source.Play("piece");
        var mix = m_Mixer.Record(0.5f);
        playback.Stop();
        // This stretch is recorded and thrown away, so that any remainder of the stopped playback
        // is not mixed into the next take.
        m_Mixer.Record(0.1f);
        return mix;
    }
}
