/*
 * Lays Markdown out as a column of child texts, rebuilt whole each time the source is set. The
 * setter removes the old children, parses the source and walks its blocks recursively, and each
 * paragraph is placed at the running height, which it then moves down. The final height becomes
 * the node's. Font size, colours and the node's width are read only during that walk, so set them
 * before the source.
 */
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace Cardmeadow.Engine;

/// <summary>Headings, paragraphs and lists, as a column of texts as wide as its node and as high as they need.</summary>
public sealed class MarkdownText : Component
{
    float _height;

    public float FontSize { get; set; } = 30;
    public Color Color { get; set; } = Color.Black;
    public Color HeadingColor { get; set; } = Color.Black;

    public string Value
    {
        get;
        set
        {
            field = value;
            foreach (var old in Node.Children)
                old.Inactive().DestroyObject();
            _height = 0;
            if (Parse(value) is { } document)
                AddBlock(document, 0);
            else
                AddParagraph(value, 0);
            Node.Size = Node.Size with { Y = _height };
        }
    } = "";

    /// <summary>Null for a source nested too deeply for the parser. It may be a download, so it is shown as it is.</summary>
    static MarkdownDocument? Parse(string source)
    {
        try
        {
            return Markdown.Parse(source);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    void AddBlock(Block block, float indent)
    {
        switch (block)
        {
            case HeadingBlock heading:
                // Half an em of extra space above a heading, except at the top of the column.
                _height += _height > 0 ? FontSize / 2 : 0;
                AddParagraph($"<b>{Flatten(heading.Inline)}", indent, heading.Level == 1 ? 1.45f : 1.2f).Color =
                    HeadingColor;
                break;
            case ListBlock list:
                foreach (var item in list.OfType<ListItemBlock>())
                {
                    // The marker moves the height down like any paragraph, so it is put back for
                    // the item's first line to stand beside its marker.
                    var top = _height;
                    AddParagraph(list.IsOrdered ? $"{item.Order}." : "•", indent);
                    _height = top;
                    AddBlock(item, indent + FontSize * 1.6f);
                }
                break;
            case CodeBlock code:
                AddParagraph(code.Lines.ToString(), indent + FontSize);
                break;
            // List items and quotes come through here; at size 30 a quote moves its content 30 to
            // the right.
            case ContainerBlock container:
                foreach (var inner in container)
                    AddBlock(inner, block is QuoteBlock ? indent + FontSize : indent);
                break;
            case ParagraphBlock paragraph:
                AddParagraph(Flatten(paragraph.Inline), indent);
                break;
        }
    }

    Text AddParagraph(string words, float indent, float scale = 1)
    {
        var text = Make.Text(words, FontSize * scale, Color).Aligned(Anchor.TopLeft);
        // With the smallest size equal to the wanted one, the text never shrinks: it wraps, inside
        // words if it must.
        text.MinFontSize = text.FontSize;
        this.Holding(
            text.SizedToFit(Node.Size.X - indent).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, indent, -_height)
        );
        // The gap ignores the scale: 21 at size 30, under headings too.
        _height += text.Node.Size.Y + FontSize * 0.7f;
        return text;
    }

    /// <summary>
    /// Emphasis must be matched before the general container, which would drop its heavy face. A
    /// link keeps only its label.
    /// </summary>
    static string Flatten(Inline? inline) =>
        inline switch
        {
            EmphasisInline emphasis => $"<b>{string.Concat(emphasis.Select(Flatten))}</b>",
            ContainerInline container => string.Concat(container.Select(Flatten)),
            LiteralInline literal => literal.Content.ToString(),
            CodeInline code => code.Content,
            AutolinkInline link => link.Url,
            HtmlEntityInline entity => entity.Transcoded.ToString(),
            LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
            _ => "",
        };
}
