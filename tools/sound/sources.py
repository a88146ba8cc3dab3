"""Reads the .sounds files. docs/content.md describes their format."""
import re
import shlex
from dataclasses import dataclass, field


class SourceError(Exception):
    pass


@dataclass
class Line:
    """One statement: a verb, its plain words and its key=value options."""
    verb: str
    words: list
    options: dict
    place: str

    def number(self, key, default):
        return float(self.options.get(key, default))

    def error(self, message):
        return SourceError(f"{self.place}: {message}")


@dataclass
class Recipe:
    """A sound, or a piece that sounds share: a heading and the indented layers under it."""
    heading: Line
    layers: list = field(default_factory=list)


@dataclass
class Job:
    """One file to make."""
    name: str
    folder: Line
    recipe: Recipe

    @property
    def path(self):
        return f"{self.folder.words[0]}/{self.name}"


def read_line(text, place):
    lexer = shlex.shlex(re.sub(r"(^|\s)#.*", "", text), posix=True)
    lexer.whitespace_split, lexer.commenters = True, ""
    tokens = list(lexer)
    if not tokens:
        return None
    options = dict(token.split("=", 1) for token in tokens[1:] if "=" in token)
    return Line(tokens[0], [token for token in tokens[1:] if "=" not in token], options, place)


def names_in(word):
    numbers = re.fullmatch(r"(\d+)\.\.(\d+)", word)
    return [str(n) for n in range(int(numbers[1]), int(numbers[2]) + 1)] if numbers else [word]


def read_all(directory):
    """Returns the jobs of all files, and the shared pieces by name."""
    jobs, pieces = [], {}
    for file in sorted(directory.glob("*.sounds")):
        folders, recipe = [], None
        for number, text in enumerate(file.read_text().splitlines(), 1):
            line = read_line(text, f"{file.name}:{number}")
            if line is None:
                continue
            if text[0].isspace() and recipe:
                recipe.layers.append(line)
            elif line.verb == "folder":
                folders.append(line)
            elif line.verb == "piece":
                recipe = pieces[line.words[0]] = Recipe(line)
            elif line.verb in ("sound", "loop") and folders:
                recipe = Recipe(line)
                jobs += [Job(name, folder, recipe) for folder in folders for name in names_in(line.words[0])]
            else:
                raise line.error("expected folder, piece, or (after a folder) sound or loop")
    return jobs, pieces
