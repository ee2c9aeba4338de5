namespace Wreckmunch.Content;

/// <summary>How pictures, labels and layouts look.</summary>
public static class Styling
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Rgba color, float alpha = 1)
        {
            graphic.Color = color.WithAlpha(color.A * alpha);
            return graphic;
        }

        /// <summary>Keeps pointers from what is behind it.</summary>
        public T Blocking(bool blocks = true)
        {
            graphic.BlocksPointer = blocks;
            return graphic;
        }
    }

    extension(Label label)
    {
        public Label AlignLeft() => label.Styled(label.Style with { Align = TextAlign.Left });

        public Label AlignRight() => label.Styled(label.Style with { Align = TextAlign.Right });

        /// <summary>Sentences whose lines start on the left, and on the right in Persian, which is read from there.</summary>
        public Label AlignToReading() => label.AlignLeft().With(new ForPersian());

        /// <summary>Breaks into lines, and shrinks if they still overflow the given box.</summary>
        public Label Wrapped(float width, float height) =>
            label.Styled(label.Style with { Wrap = true }).Sized(width, height);

        /// <summary>Breaks into lines, and is as tall as they need.</summary>
        public Label Wrapped(float width)
        {
            label.Sized(width, label.Box.Height).With(new SizeFitter { FitsWidth = false });
            return label.Styled(label.Style with { Wrap = true, MinSize = 0 });
        }

        /// <summary>The calm face for sentences.</summary>
        public Label Body() => label.Styled(label.Style with { Face = FontFace.Body, Outline = 0, Shadow = 0 });

        /// <summary>Dark and without an outline, for a bubble or another light ground.</summary>
        public Label Inked() => label.Styled(label.Style with { Outline = 0, Shadow = 0 }).Tinted(Tint.Ink);

        /// <summary>Written in a language of its own whatever the player's, such as that language's name.</summary>
        public Label InLanguage(string code) => label.Styled(label.Style with { Language = code });

        public Label Styled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }

    extension<T>(T layout)
        where T : Layout
    {
        /// <summary>Where the items gather, by an <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 anchor)
        {
            layout.Alignment = anchor;
            return layout;
        }

        public T Padded(float x, float y)
        {
            layout.Padding = new(x, y);
            return layout;
        }

        /// <summary>Stands on a panel that grows with it.</summary>
        public T Backed(Sprite panel) => layout.With(new Picture { Sprite = panel });
    }
}
