using System.Globalization;

namespace Wreckmunch.Engine;

/// <summary>Cuts shaped text into lines. All widths are in font sizes.</summary>
internal sealed class LineBreaker(ShapedText text)
{
    private const float Tolerance = 0.001f;

    /// <summary>How close to the narrowest width that keeps the lines a balanced text comes.</summary>
    private const float BalanceStep = 0.02f;

    /// <summary>The most characters of a line that a balanced text does not leave alone at its end.</summary>
    private const int ShortLine = 2;

    /// <summary>
    /// Closing marks, stops and small kana, which belong to what stands before them, and the kana with which no Japanese
    /// word begins: the syllabic n and the object's particle.
    /// </summary>
    private const string NeverFirstOnALine =
        "、。，．！？：；）」』】〕〉》〙〗〟’”｠»ー‐゠〜～・…‥ゝゞ々〻ヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶんンを）］｝｣!?,.:;)]}";

    /// <summary>The stops that end a Chinese or Japanese sentence, after which a line breaks best.</summary>
    private const string Stops = "。！？";

    /// <summary>
    /// Japanese particles, which belong to the word or the quote before them. The wrapping has no dictionary, so each of
    /// these keeps to a Han character, katakana, a Latin letter or a closing mark before it; a break before that takes
    /// both to the next line.
    /// </summary>
    private const string Particles = "はがをにでとのもへや";

    /// <summary>The prefixes of respect, which stand before a Han character as part of its word (お手, ご意見).</summary>
    private const string Prefixes = "おご";

    /// <summary>
    /// The kana after which a word goes on: the small tsu, which doubles what follows it, and the small kana of a
    /// syllable.
    /// </summary>
    private const string GoesOn = "っッゃゅょぁぃぅぇぉゎ";

    /// <summary>The kana with which する begins, which makes a verb of a word of Han characters (確認して, 保存される).</summary>
    private const string MakesAVerb = "しすさせ";

    /// <summary>
    /// The kana that end a verb's stem between two Han characters, where one verb joins another (押し続ける, 跳ね返る,
    /// 取り戻す); the particles are not among them.
    /// </summary>
    private const string StemEndings = "いきしちひみりびぎじえけせねめれべげ";

    /// <summary>The first kana of この, その, あの and どの, which point at the word that follows them.</summary>
    private const string Pointers = "こそあど";

    /// <summary>Opening marks, which belong to what follows them.</summary>
    private const string NeverLastOnALine = "（「『【〔〈《〘〖〝‘“｟«［｛｢([{";

    /// <summary>Each line's glyphs, without the spaces or the break that end it.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Widest { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool HasSplitWord { get; private set; }

    /// <summary>Whether the lines cut a katakana word, which Japanese allows only where it must.</summary>
    public bool CutsKatakanaWord => katawordCuts > 0;

    /// <summary>How many katakana words the lines cut, which balancing must not add to.</summary>
    private int katawordCuts;

    /// <summary>How many words the lines cut where a reader sees it by rule, which balancing must not add to.</summary>
    private int wordCuts;

    /// <summary>The width that the lines were last broken to.</summary>
    private float brokenTo;

    /// <summary>Whether the text is Japanese, whose words and phrases the lines keep whole where they can.</summary>
    private bool isJapanese;

    public void Break(float width)
    {
        Lines.Clear();
        (Widest, HasSplitWord, katawordCuts, wordCuts, brokenTo) = (0, false, 0, 0, width);
        var glyphs = text.Glyphs;
        isJapanese = text.Plain.AsSpan().IndexOfAnyInRange('\u3041', '\u30ff') >= 0;
        var (start, used) = (0, 0f);
        var (last, inWord, afterStop, phrase, whole) = (0, 0, 0, 0, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (before, after) = (i > 0 ? CharacterAt(i - 1) : '\n', CharacterAt(i));
            if (i > start && MayBreakAt(i))
            {
                if (IsInKatakanaWord(i))
                    inWord = i;
                else
                    (last, afterStop, phrase, whole) = (
                        i,
                        Stops.Contains(before) ? i : afterStop,
                        isJapanese && BeginsPhrase(i) ? i : phrase,
                        IsInWord(i) ? whole : i
                    );
            }

            used += glyphs[i].Advance;
            if (after == '\n')
            {
                AddLine(start, i, trim: true);
                (start, used) = (i + 1, 0);
            }
            else if (used > width + Tolerance && i > start && after != ' ')
            {
                var end = LineEnd(start, i, (last, inWord, afterStop, phrase, whole));
                HasSplitWord |= last <= start && inWord <= start;
                katawordCuts += end > start && IsInKatakanaWord(end) ? 1 : 0;
                wordCuts += end > start && IsInWord(end) ? 1 : 0;
                AddLine(start, end, trim: true);
                (start, used, i) = (end, 0, end - 1);
            }
        }
        AddLine(start, glyphs.Length, trim: false);
    }

    /// <summary>
    /// Where a line that overflows at a glyph ends: after a Chinese or Japanese sentence's stop where that leaves it at
    /// least half full; else before a Japanese phrase where that does; else where it may break without cutting a word
    /// of Han characters and kana where that does; else where it may break, unless that leaves it less than a third full and it may
    /// break later inside a katakana word, which Japanese allows where it must. A word too long for any line is cut
    /// where it overflows.
    /// </summary>
    private int LineEnd(int start, int overflowing, (int Last, int InWord, int AfterStop, int Phrase, int Whole) breaks)
    {
        bool Fills(int end, int parts) => end > start && parts * (end - start) >= overflowing - start;

        var (last, inWord, afterStop, phrase, whole) = breaks;
        return Fills(afterStop, 2) ? afterStop
            : Fills(phrase, 2) ? phrase
            : Fills(whole, 2) ? whole
            : inWord > Math.Max(start, last) && !Fills(last, 3) ? inWord
            : last > start ? last
            : SplitBefore(start, overflowing);
    }

    /// <summary>
    /// Narrows the lines of a wrapped Chinese or Japanese text as far as they go without one more line, so that its
    /// last line is not left with a character or two, unless each of them ends a sentence. Texts of words set apart by
    /// spaces keep their lines as they fall.
    /// </summary>
    public void Balance()
    {
        var wrapped = Enumerable.Range(1, Math.Max(0, Lines.Count - 1)).Where(line => !AfterBreak(line, '\n'));
        if (HasSplitWord || !text.Plain.Any(IsIdeograph) || wrapped.All(line => AfterBreak(line, Stops)))
            return;

        var (width, lines, cuts, low, high) = (brokenTo, Lines.Count, katawordCuts, Widest / Lines.Count, Widest);
        var words = wordCuts;
        bool IsWorse() => Lines.Count > lines || HasSplitWord || katawordCuts > cuts || wordCuts > words;
        while (high - low > BalanceStep)
        {
            var middle = (low + high) / 2;
            Break(middle);
            if (IsWorse())
                low = middle;
            else
                high = middle;
        }
        // Even the widest line's width may break the text otherwise than the width it was given.
        Break(high);
        if (IsWorse())
        {
            high = width;
            Break(width);
        }
        for (var line = 1; line < Lines.Count; line++)
        {
            // Lines as narrow as they go first; then as wide as the text may be, where the words the lines keep whole
            // leave no narrower way.
            if (IsShortLastLine(line) && !LengthenShortLastLine(line, high))
                LengthenShortLastLine(line, width);
        }
    }

    /// <summary>Whether a line that wrapping began ends its paragraph with a character or two.</summary>
    private bool IsShortLastLine(int line) =>
        line > 0
        && (line == Lines.Count - 1 || AfterBreak(line + 1, '\n'))
        && !AfterBreak(line, '\n')
        && Lines[line].End - Lines[line].Start <= ShortLine;

    /// <summary>Whether the character before a line, which its break followed, is one of these.</summary>
    private bool AfterBreak(int line, params ReadOnlySpan<char> characters) =>
        characters.Contains(CharacterAt(Lines[line].Start - 1));

    /// <summary>
    /// Gives the last line of a paragraph characters from the end of the line before, while it holds one or two and the
    /// lines stay within this width; whether it could.
    /// </summary>
    private bool LengthenShortLastLine(int line, float width)
    {
        var ((start, _, _), (first, end, _)) = (Lines[line - 1], Lines[line]);
        var (cut, inWord) = (0, 0);
        for (var at = first - 1; at - start > ShortLine && WidthOf(at, end) <= width + Tolerance && cut == 0; at--)
        {
            if (end - at <= ShortLine || !MayBreakAt(at))
                continue;
            if (IsInKatakanaWord(at) || IsInWord(at))
                inWord = inWord == 0 ? at : inWord;
            else
                cut = at;
        }
        cut = cut == 0 ? inWord : cut;
        if (cut == 0)
            return false;

        var before = cut;
        while (CharacterAt(before - 1) == ' ')
            before--;
        (Lines[line - 1], Lines[line]) = ((start, before, WidthOf(start, before)), (cut, end, WidthOf(cut, end)));
        Widest = MathF.Max(Widest, Lines[line].Width);
        return true;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in text.Glyphs[start..end])
            width += glyph.Advance;
        return width;
    }

    /// <summary>
    /// Whether a line may break before this glyph: not before a mark or a particle that belongs to what stands before
    /// it, nor between a number and its counter (1つ, 999個), nor so as to leave a kana of a run of hiragana alone.
    /// </summary>
    private bool MayBreakAt(int glyph)
    {
        var (before, after) = (CharacterAt(glyph - 1), CharacterAt(glyph));
        return after != ' '
            && !NeverFirstOnALine.Contains(after)
            && !NeverLastOnALine.Contains(before)
            && !(Particles.Contains(after) && (IsWordBeforeParticle(before) || IsClosingMark(before)))
            && !(char.IsDigit(before) && IsIdeograph(after))
            && !LeavesAKanaAlone(glyph)
            && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsIdeograph(before) || IsIdeograph(after));
    }

    /// <summary>
    /// Whether a break before this glyph would leave one kana of a hiragana run on a line of its own, as far as a
    /// reader sees without a dictionary: the run's last kana, an ending or a particle (必要で|す。, する|か、,
    /// の|に集中); the first kana after a Han character, katakana or a Latin word, unless it is a particle
    /// (ドラッグす|る); or a prefix before its Han character: one of respect (お|手), or a kana that begins a phrase
    /// (、ふ|化).
    /// </summary>
    private bool LeavesAKanaAlone(int glyph)
    {
        var (before, after) = (CharacterAt(glyph - 1), CharacterAt(glyph));
        if (!IsHiragana(before))
            return false;

        var (first, next) = (CharacterBefore(glyph - 1), CharacterAfter(glyph));
        return IsHiragana(after)
            ? !IsHiragana(next) || IsWordBeforeParticle(first) && !Particles.Contains(before)
            : IsHan(after) && !Particles.Contains(before) && (Prefixes.Contains(before) || !char.IsLetter(first));
    }

    /// <summary>
    /// Whether a Japanese phrase begins before this glyph, as far as a reader sees without a dictionary: where the kana
    /// that end a word and its particles give way to a Han character, katakana or a Latin letter; after a particle
    /// that follows a Han character, katakana or a Latin letter, or after を, which is never more than a particle; or
    /// after a comma, a colon, a closing mark or a space. Where a break there would cut a word, as after この, none does.
    /// </summary>
    private bool BeginsPhrase(int glyph)
    {
        var (before, after) = (CharacterAt(glyph - 1), CharacterAt(glyph));
        if (!IsHiragana(before))
            return before == ' ' || (IsIdeograph(before) && char.IsPunctuation(before));

        var word = glyph > 1 ? CharacterAt(glyph - 2) : ' ';
        return (!IsHiragana(after) || before == 'を' || (Particles.Contains(before) && IsWordBeforeParticle(word)))
            && !IsInWord(glyph);
    }

    /// <summary>
    /// Whether a particle's kana after this character is surely one: after a Han character, katakana or a Latin
    /// letter. After hiragana it may as well be a syllable of a word, such as the が of ありがとう.
    /// </summary>
    private static bool IsWordBeforeParticle(char character) =>
        char.IsLetterOrDigit(character) && !IsHiragana(character);

    private static bool IsClosingMark(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation;

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309f';

    /// <summary>
    /// Whether a break before this glyph would cut a Japanese word, as far as a reader sees without a dictionary: after
    /// a small tsu, which doubles what follows it, or a syllable's small kana, after which the word goes on (なくなっ|たら,
    /// やっ|て, じゅ|うに); inside the たら or たり of a verb's ending (なくなった|ら); between two verbs joined by the
    /// kana of the first one's stem (押し|続ける, 跳ね|返る); inside a run of hiragana, unless after a particle, a て, a
    /// ば or the ら or り that end a clause (かじる|のに, どこ|まで); after この, その, あの or どの, which belong to the
    /// word they point at (この|パソコン); between Han characters, which mostly write one word together (一|度, 広|告); or between a
    /// Han character and the kana that end its word (少|し, 集|める), though not between a word of two Han characters
    /// and the する that makes a verb of it (失敗|しました, 表示|される).
    /// </summary>
    private bool IsInWord(int glyph)
    {
        var (before, after) = (CharacterAt(glyph - 1), CharacterAt(glyph));
        if (!isJapanese)
            return false;
        if (GoesOn.Contains(before))
            return IsHiragana(after) || IsKatakana(after) && before is 'っ' or 'ッ';
        if (before is 'た' or 'だ')
            return after is 'ら' or 'り';
        if (IsHan(after) && StemEndings.Contains(before) && IsHan(CharacterBefore(glyph - 1)))
            return true;
        if (IsHiragana(before) && IsHiragana(after))
            return !Particles.Contains(before) && before is not ('て' or 'ば' or 'ら' or 'り');
        if (IsPointerBefore(glyph))
            return !IsHiragana(after) && char.IsLetterOrDigit(after);
        if (!IsHan(before))
            return false;

        return IsHan(after) || IsHiragana(after) && !MakesAVerbOfTheWordBefore(glyph);
    }

    /// <summary>Whether この, その, あの or どの (or そこの, どこの) stands just before this glyph.</summary>
    private bool IsPointerBefore(int glyph) =>
        glyph >= 2 && CharacterAt(glyph - 1) == 'の' && Pointers.Contains(CharacterAt(glyph - 2));

    /// <summary>
    /// Whether the kana at this glyph begin the する that makes a verb of the two Han characters before it, rather than
    /// ending a word of their own before a particle (長押し|で).
    /// </summary>
    private bool MakesAVerbOfTheWordBefore(int glyph)
    {
        var (after, next) = (CharacterAt(glyph), CharacterAfter(glyph));
        return MakesAVerb.Contains(after) && IsHan(CharacterBefore(glyph - 1)) && !Particles.Contains(next);
    }

    /// <summary>Whether a break before this glyph would cut a katakana word, such as a borrowed name.</summary>
    private bool IsInKatakanaWord(int glyph) => IsKatakana(CharacterAt(glyph - 1)) && IsKatakana(CharacterAt(glyph));

    /// <summary>Han characters, and the mark that repeats one.</summary>
    private static bool IsHan(char character) =>
        character
            is >= '\u4e00'
                and <= '\u9fff'
                or >= '\u3400'
                and <= '\u4dbf'
                or >= '\uf900'
                and <= '\ufaff'
                or '\u3005';

    private static bool IsKatakana(char character) => character is >= '\u30a1' and <= '\u30fa' or '\u30fc';

    /// <summary>Kana, Han characters, their punctuation and their full-width forms, between which a line may break.</summary>
    private static bool IsIdeograph(char character) =>
        character is >= '\u3000' and <= '\u9fff' or >= '\uf900' and <= '\ufaff' or >= '\uff01' and <= '\uff60';

    /// <summary>Where a word too long for its line is cut: not before a mark that must end the line before it.</summary>
    private int SplitBefore(int start, int overflowing)
    {
        var end = overflowing;
        while (end > start + 1 && NeverFirstOnALine.Contains(CharacterAt(end)))
            end--;
        return end;
    }

    private char CharacterAt(int glyph) => text.Plain[text.Glyphs[glyph].Index];

    /// <summary>The character of the glyph before this one, or a line's end before the first.</summary>
    private char CharacterBefore(int glyph) => glyph > 0 ? CharacterAt(glyph - 1) : '\n';

    /// <summary>The character of the glyph after this one, or a line's end after the last.</summary>
    private char CharacterAfter(int glyph) => glyph + 1 < text.Glyphs.Length ? CharacterAt(glyph + 1) : '\n';

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && CharacterAt(end - 1) == ' ')
            end--;

        var width = WidthOf(start, end);
        Lines.Add((start, end, width));
        Widest = MathF.Max(Widest, width);
    }
}
