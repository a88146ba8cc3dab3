/*
 * Adds house-styled text builders to Label as static extension members, called on the type itself
 * as in Label.Title("Name", "text"). Each one passes its size to the matching method of Styles and
 * hands the resulting style to Text, so colours, fonts and outlines are changed there and not
 * here. Paragraph also fixes the box and then wraps the text in it.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Theme;

/// <summary>Labels in the house styles. Size one whose text can grow, and it shrinks to fit.</summary>
public static class Labels
{
    /// <summary>
    /// With no receiver name, the block extends the type and not an instance.
    /// </summary>
    extension(Label)
    {
        public static Node Title(string name, string text, float size = 44) => Text(name, text, Styles.Title(size));

        public static Node Heading(string name, string text, float size = 28) => Text(name, text, Styles.Heading(size));

        public static Node Numeral(string name, string text, float size = 36) => Text(name, text, Styles.Numeral(size));

        public static Node Body(string name, string text, float size = 22) => Text(name, text, Styles.Body(size));

        public static Node Quiet(string name, string text, float size = 18) => Text(name, text, Styles.Quiet(size));

        public static Node Amount(string name, string text, float size = 26) => Text(name, text, Styles.Amount(size));

        public static Node Ink(string name, string text, float size = 22) => Text(name, text, Styles.Ink(size));

        public static Node Caption(string name, string text, float size = 20) => Text(name, text, Styles.Caption(size));

        /// <summary>Body text wrapped in a box.</summary>
        public static Node Paragraph(string name, string text, float width, float height, float size = 22) =>
            Text(name, text, Styles.Body(size)).Sized(width, height).Wrapped();
    }
}
