namespace KeepersDay.Engine;

/// <summary>Any dormant tree of objects is a template. This copies one without waking the copy.</summary>
public static class Template
{
    /// <summary>
    /// A dormant copy of an object and all below it; given a component, its twin in that copy. References into the
    /// tree lead into the copy, wherever they are held: in fields, records, collections, delegates or the variables
    /// that a lambda captured. Assets and objects outside the tree stay shared.
    /// </summary>
    public static T Copy<T>(T source)
        where T : Entity
    {
        return new Cloner().Clone(source);
    }
}
