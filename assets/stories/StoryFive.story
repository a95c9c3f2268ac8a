# A policeman visits: alarms, and how friends call for help.
game MemorySounds
title "text_story5_title"

scene school_yard
  say player "text_story5_player1" surprised
    prop police_car 370,660 290
    walk player 140
    sound stories/siren
  say player "text_story5_player1_2" think

scene corridor
  pause
    state story5_second_scene1
    put player 270
    put boy 450
    run girl 92
  say girl "text_story5_girl3" surprised police_car
    state story5_second_scene2
    feel boy worried
  choose "text_what_choose"
    answer "text_story5_player_choose" boy "text_story5_boy3" happy
    answer "text_story5_player_choose2" boy "text_story5_boy3_2" worried
  say girl "text_story5_girl3_2" happy
    feel boy calm
    sound stories/school_bell

scene classroom
  say teacher "text_story5_teacher4" happy
    state story5_third_scene
    put teacher 120
    walk policeman 410
  say teacher "text_story5_teacher4_2" explain
  say policeman "text_story5_policeman4" wave
  say policeman "text_story5_policeman4_2" explain supplies/sensor
    sound stories/beep
  say policeman "text_story5_policeman4_3" explain
  say policeman "text_story5_policeman4_4" explain popups/ambulance
  say policeman "text_story5_policeman4_5" explain phone
  say policeman "text_story5_policeman4_6" happy
