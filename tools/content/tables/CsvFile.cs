/*
 * Reads comma-separated text in one forward pass and returns its records with their line numbers.
 * The methods share a position and a line count, and newlines are passed only through Take, which
 * keeps the count right even inside quoted cells. An instance can be read once, since the position
 * is not reset.
 */
using System.Text;

namespace Quoxvale.Content;

/// <summary>The cells of one record, and the line it starts on.</summary>
sealed record CsvRecord(int Line, List<string> Cells);

/// <summary>Comma-separated text. Blanks around a cell, empty lines and lines that start with "#" are ignored.</summary>
sealed class CsvFile(string text)
{
    const char Quote = '"';

    /// <summary>
    /// The added newline ends the last record, so the scans for blanks and separators cannot run
    /// past the end.
    /// </summary>
    readonly string text = text.ReplaceLineEndings("\n") + "\n";
    int position;
    int line = 1;

    public List<CsvRecord> ReadRecords()
    {
        var records = new List<CsvRecord>();
        while (position < text.Length)
        {
            SkipBlanks();
            // Only the start of a record is tested, so a first cell that begins with "#" has to be
            // quoted.
            if (text[position] is '#' or '\n')
                SkipLine();
            else
                records.Add(ReadRecord());
        }
        return records;
    }

    CsvRecord ReadRecord()
    {
        var record = new CsvRecord(line, []);
        do
        {
            SkipBlanks();
            record.Cells.Add(text[position] == Quote ? ReadQuotedCell() : ReadPlainCell());
        }
        while (Take() == ',');
        return record;
    }

    string ReadPlainCell()
    {
        var start = position;
        position = text.IndexOfAny([',', '\n'], start);
        return text[start..position].TrimEnd();
    }

    string ReadQuotedCell()
    {
        var firstLine = line;
        var cell = new StringBuilder();
        Take();
        while (true)
        {
            if (position == text.Length)
                throw new ContentException("A quote is never closed.", firstLine);
            var next = Take();
            // A doubled quote stands for one quote in the cell: "a""b" in quotes reads as a"b.
            if (next == Quote && text[position] != Quote)
                break;
            cell.Append(next == Quote ? Take() : next);
        }
        SkipBlanks();
        return text[position] is ',' or '\n' ? cell.ToString() : throw new ContentException("Text follows a closing quote.", line);
    }

    char Take()
    {
        if (text[position] == '\n')
            line++;
        return text[position++];
    }

    void SkipBlanks()
    {
        while (text[position] is ' ' or '\t')
            position++;
    }

    void SkipLine()
    {
        position = text.IndexOf('\n', position);
        Take();
    }
}
