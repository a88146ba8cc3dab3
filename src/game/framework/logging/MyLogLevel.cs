namespace CFramework;

/// <summary>How severe a log line is, mildest first.</summary>
public enum MyLogLevel { Log, Warning, Exception, Assert, Error }
