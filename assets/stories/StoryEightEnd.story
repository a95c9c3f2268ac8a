# Grandmother explains the two kinds of diabetes.
replay SolitaireGame

scene parlour
  say girl "text_story8End_girl1" surprised
    state story8End_first_scene
    put girl 92
    put player 270
    prop cat 440,800 110 pulse
  pause
    state story8End_first_scene2
    throw cat 160,846
    walk grandmother 450
    feel girl wave
  say grandmother "text_story8End_woman3" happy playing_cards
    state story8End_first_scene3
    feel girl calm
  say grandmother "text_story8End_woman3_2" calm
  say girl "text_story8End_girl3" think pills
  say grandmother "text_story8End_woman3_3" explain
  say grandmother "text_story8End_woman3_4" explain cell_locked
  choose "text_what_choose"
    answer "text_story8End_choose1" grandmother "text_story8End_woman3_5" explain pills
    answer "text_story8End_choose2" grandmother "text_story8End_woman3_6" explain pills
  say grandmother "text_story8End_woman3_7" explain key
  say player "text_story8End_player3" think
  say grandmother "text_story8End_woman3_8" calm hearts
  say girl "text_story8End_girl3_2" think
  say grandmother "text_story8End_woman3_9" happy home/icon_measurement
  say grandmother "text_story8End_woman3_10" dance
    prop cat 160,846 110 shake
  say player "text_story8End_player3_2" happy home/icon_measurement
    prop cat 160,846 110 pulse
  say girl " text_story8End_girl3_3" cheer
    feel grandmother happy

scene cottage
  lesson "text_story8End_lesson" key
    state story8End_second_scene
    put girl 92 wave
    put player 270 happy
    put grandmother 450 happy
    prop cat 160,846 110 pulse
