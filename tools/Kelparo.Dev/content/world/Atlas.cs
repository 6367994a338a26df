/*
 * Holds the fixed table of countries, each row giving a code, a name, two numbers, a list of first
 * names, the towns and the family names. Lists are plain strings with commas between the names,
 * because some names contain spaces, such as Port Said or Ben Ayed. The first names come from
 * regional constants that neighbouring countries share, and each of these begins with one common
 * list. The code of a row in Nations is also the key by which Forenames finds its own lists, so
 * the two tables must agree.
 */
namespace Kelparo.Dev;

/// <summary>The countries of the world, in table order. The towns are real; all who play in them are invented.</summary>
public static class Atlas
{
    /// <summary>
    /// The trailing comma and space matter: the regional lists are joined straight on, and without
    /// them Yahya would run into the next name, as in "YahyaFadi". Forenames has a constant of the
    /// same name with a longer list, and a change here does not reach it.
    /// </summary>
    private const string Everywhere =
        "Ahmad, Ali, Omar, Yusuf, Khalid, Hamza, Karim, Tariq, Bilal, Ibrahim, Mahmoud, Samir, Adel, Walid, Nabil, Anas, "
        + "Hasan, Jamal, Ayman, Marwan, Osama, Amir, Salim, Yahya, ";

    /// <summary>
    /// Shared by Jordan, Syria, Palestine and Lebanon, so a name added here reaches all four. With
    /// the common names it comes to 42, and none of its own 18 repeats one of those.
    /// </summary>
    private const string Levant = Everywhere
        + "Fadi, Rami, Ziad, Basel, Laith, Qais, Nidal, Wael, Firas, Majd, Yazan, Samer, Ghassan, Tamer, Mazen, Hadi, Jad, Raed";

    /// <summary>
    /// Six rows use this list: Saudi Arabia, Qatar, the Emirates, Kuwait, Oman and Bahrain. Its 16
    /// names follow the 24 common ones, which makes 40.
    /// </summary>
    private const string Gulf = Everywhere
        + "Fahad, Faisal, Saud, Nawaf, Sultan, Bader, Rashid, Hamad, Talal, Majid, Mishal, Nasser, Saif, Jasim, Mansour, Naif";

    /// <summary>
    /// Only the row for Iraq uses this list, so a change here touches no other country.
    /// </summary>
    private const string Tigris = Everywhere
        + "Haidar, Karrar, Sajjad, Muhannad, Ammar, Alaa, Saad, Abbas, Mustafa, Dhia, Amjad, Humam, Safaa, Wissam, Aso, Kamal";

    /// <summary>
    /// Serves Egypt and Sudan. Unlike the list of this name in Forenames, it builds on the common
    /// names, so both countries get spellings such as Yusuf and Khalid here.
    /// </summary>
    private const string Nile = Everywhere
        + "Sherif, Hossam, Amr, Hazem, Sayed, Ashraf, Medhat, Essam, Magdy, Hany, Ramadan, Mostafa, Ihab, Bakri, Moaz, Taha";

    /// <summary>
    /// Serves Tunisia, Algeria, Morocco and Libya, and again starts from the common names, which
    /// the list of this name in Forenames does not.
    /// </summary>
    private const string Maghreb = Everywhere
        + "Mehdi, Yassine, Sofiane, Reda, Amine, Ilyes, Hicham, Nassim, Rachid, Zakaria, Fouad, Anis, Ayoub, Farid, "
        + "Mourad, Lotfi";

    /// <summary>
    /// A new row needs an entry under the same code in the dictionary of Forenames, or looking up
    /// its first names there throws. The arguments after the two numbers are all strings, so
    /// swapped lists would still compile: first names come first, then towns, then family names. In
    /// each row the first number is the larger one.
    /// </summary>
    public static readonly Nation[] Nations =
    [
        new("JO", "Jordan", 86, 60, Levant,
            "Amman, Irbid, Zarqa, Aqaba, Salt, Madaba, Karak, Jerash, Mafraq, Tafilah",
            "Majali, Tarawneh, Khasawneh, Obeidat, Zoubi, Adwan, Hadid, Nsour, Momani, Qudah, Batayneh, Smadi, Khreisat, Halasa"),
        new("EG", "Egypt", 92, 66, Nile,
            "Cairo, Alexandria, Giza, Port Said, Suez, Mansoura, Tanta, Luxor, Aswan, Damietta, Zagazig, Faiyum",
            "Shalaby, Desouky, Ghoneim, Barsoum, Sabbagh, Zahran, Khattab, Sallam, Tantawy, Abaza, Lashin, Badawy, "
            + "Sorour, Qandil"),
        new("SA", "Saudi Arabia", 91, 68, Gulf,
            "Riyadh, Jeddah, Dammam, Taif, Buraidah, Khobar, Tabuk, Abha, Hail, Yanbu, Najran, Jazan",
            "Al-Sudais, Al-Turki, Al-Mogbel, Al-Rumaih, Al-Suhaimi, Al-Thunayan, Al-Fawzan, Al-Ajlan, Al-Humaid, Al-Zamil, "
            + "Al-Sayari, Al-Quraishi, Al-Dakhil, Al-Mazyad"),
        new("QA", "Qatar", 89, 66, Gulf,
            "Doha, Lusail, Al-Wakrah, Al-Khor, Dukhan, Mesaieed, Al-Ruwais, Simaisma",
            "Al-Mannai, Al-Fardan, Al-Jaidah, Al-Misnad, Al-Darwish, Al-Nasr, Al-Khater, Al-Baker, Al-Sowaidi, Al-Muftah, "
            + "Al-Obaidly, Al-Jufairi"),
        new("AE", "United Arab Emirates", 88, 65, Gulf,
            "Dubai, Abu Dhabi, Sharjah, Ajman, Fujairah, Khor Fakkan, Kalba, Dibba, Hatta, Liwa",
            "Al-Falasi, Al-Muhairi, Al-Qubaisi, Al-Romaithi, Al-Ghurair, Al-Tayer, Al-Owais, Al-Sayegh, Al-Gergawi, Al-Midfa, "
            + "Al-Mehrezi, Al-Serkal, Al-Khoori"),
        new("SY", "Syria", 84, 58, Levant,
            "Damascus, Aleppo, Homs, Latakia, Hama, Tartus, Daraa, Idlib, Raqqa, Palmyra",
            "Atassi, Kuzbari, Halabi, Jabri, Kayyali, Midani, Tabbaa, Homsi, Sibai, Qabbani, Dabbagh, Zaim, Barazi, Hakim"),
        new("SD", "Sudan", 84, 56, Nile,
            "Omdurman, Khartoum, Port Sudan, Wad Madani, Kassala, Atbara, Nyala, Dongola",
            "Babiker, Elnour, Siddig, Fadlalla, Karrar, Mirghani, Hamour, Satti, Gasim, Elamin, Shaddad, Zumrawi"),
        new("KW", "Kuwait", 85, 61, Gulf,
            "Kuwait City, Hawalli, Salmiya, Jahra, Farwaniya, Ahmadi, Mangaf, Wafra",
            "Al-Ghanim, Al-Sager, Al-Roumi, Al-Marzouq, Al-Bahar, Al-Shaya, Al-Wazzan, Al-Nafisi, Al-Khorafi, Al-Babtain, "
            + "Al-Mudhaf, Al-Asfour"),
        new("IQ", "Iraq", 87, 60, Tigris,
            "Baghdad, Basra, Erbil, Mosul, Najaf, Karbala, Kirkuk, Duhok, Hillah, Samarra, Nasiriyah, Amarah",
            "Jubouri, Tamimi, Rubaie, Khafaji, Dulaimi, Bayati, Saadi, Azzawi, Janabi, Obaidi, Zubaidi, Asadi, Kubba, Shawi"),
        new("OM", "Oman", 84, 59, Gulf,
            "Muscat, Salalah, Sohar, Nizwa, Sur, Ibri, Barka, Rustaq, Khasab, Duqm",
            "Al-Kindi, Al-Riyami, Al-Lawati, Al-Maskari, Al-Nabhani, Al-Kharusi, Al-Barwani, Al-Toqi, Al-Ismaili, Al-Shanfari, "
            + "Al-Mawali, Al-Zakwani, Al-Salmi"),
        new("BH", "Bahrain", 84, 60, Gulf,
            "Manama, Muharraq, Riffa, Isa Town, Sitra, Budaiya, Zallaq, Hidd",
            "Kanoo, Fakhro, Almoayyed, Jawad, Zayani, Kooheji, Janahi, Bucheeri, Alawi, Mattar, Shirawi, Arrayed"),
        new("PS", "Palestine", 79, 55, Levant,
            "Hebron, Nablus, Gaza, Ramallah, Bethlehem, Jenin, Jericho, Tulkarm",
            "Tuqan, Natsheh, Barghouti, Shawa, Qawasmi, Jarrar, Kanaan, Dajani, Husseini, Anabtawi, Sourani, Handal"),
        new("LB", "Lebanon", 80, 56, Levant,
            "Beirut, Tripoli, Sidon, Tyre, Zahle, Byblos, Jounieh, Baalbek",
            "Khoury, Haddad, Itani, Saliba, Karam, Chehab, Nassar, Daouk, Maalouf, Sinno, Bitar, Ghanem"),
        new("TN", "Tunisia", 89, 64, Maghreb,
            "Tunis, Sfax, Sousse, Bizerte, Monastir, Kairouan, Gabes, Nabeul, Djerba, Tozeur",
            "Ben Ayed, Mestiri, Baccouche, Chaabane, Ellouze, Fourati, Karoui, Zouari, Lasram, Mzali, Sellami, Turki, Kallel"),
        new("DZ", "Algeria", 88, 64, Maghreb,
            "Algiers, Oran, Constantine, Setif, Annaba, Tlemcen, Blida, Bejaia, Batna, Biskra, Skikda, Ghardaia",
            "Benhamou, Boukhari, Cherfaoui, Djaballah, Hamdani, Khelifi, Larbaoui, Mebarki, Rahmouni, Sahnoun, Taleb, Zerhouni, "
            + "Bendjama, Ouyahia"),
        new("MA", "Morocco", 90, 66, Maghreb,
            "Casablanca, Rabat, Marrakesh, Fez, Tangier, Agadir, Meknes, Oujda, Tetouan, Kenitra, Safi, Essaouira",
            "Benjelloun, Berrada, Tazi, Sebti, Lahlou, Chraibi, Kettani, Guessous, Sefrioui, Tahiri, Squalli, Mernissi, Filali, "
            + "Bennis"),
        new("LY", "Libya", 82, 57, Maghreb,
            "Benghazi, Misrata, Zawiya, Tobruk, Sabha, Derna, Sirte, Zliten",
            "Fituri, Misrati, Warfalli, Zintani, Senussi, Gheriani, Kikhia, Muntasir, Bugaighis, Shennib, Tarhuni, Sharkasi"),
    ];

    /// <summary>Countries without clubs, listed for their flag: the English commentators wear this one.</summary>
    public static readonly (string Code, string Name)[] Onlookers = [("GB", "United Kingdom")];
}
