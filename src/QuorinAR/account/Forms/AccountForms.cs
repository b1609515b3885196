/// <summary>What the account forms share: clearing their rows and refusing to go on while a row is unconfirmed.</summary>
public static class AccountForms
{
    public static void ClearRows(params RegInputField?[] rows)
    {
        foreach (var row in rows)
        {
            if (row != null)
            {
                RegFormHelper.ClearInputField(row);
            }
        }
    }

    /// <summary>Warns every unconfirmed row with its own text; true when none was left unconfirmed.</summary>
    public static bool AllConfirmed(params RegInputField?[] rows)
    {
        var all = true;
        foreach (var row in rows)
        {
            if (row == null || row.fieldConfirmed)
            {
                continue;
            }

            RegFormHelper.WarnInputField(row, RegFormHelper.WarningFor(row.verificationType));
            all = false;
        }

        return all;
    }

    /// <summary>Puts the address being worked on into the e-mail row and checks it.</summary>
    public static void PrefillEmail(RegInputField? row)
    {
        var address = RegistrationManager.instance?.emailID;
        if (row?.inputField == null || string.IsNullOrEmpty(address))
        {
            return;
        }

        row.inputField.SetTextWithoutNotify(address);
        RegFormHelper.VerifyInput(address, row);
    }
}
