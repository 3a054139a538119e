/*
 * Names the kinds of value that VariableValue parses, with Boolean as the default.
 */
namespace VideoGameFramework.Models;

public enum VariableType
{
    Boolean,
    Integer,
    Float,
    String,
}
