# A low after the dance.
replay SimonGame

scene dance_studio
  say girl "text_story9End_girl1" worried
    state story9End_first_scene
    prop backpack 270,640 76
    put girl 140
    put player 400 low
  say player "text_story9End_player1" low
    sound stories/beep
  choose "text_what_will_do" forget
    answer "text_story9End_choose1"
    answer "text_story9End_choose2"

scene dance_studio
  say player "text_story9End_player2" low home/icon_measurement
    put girl 92 worried
    put player 270 low
    walk teacher 450
  say girl "text_story9End_girl2" explain food/juice
    prop food/juice 150,700 70
    throw food/juice 215,730
  say player "text_story9End_player2_2" calm alarm_clock
    hide food/juice
    feel player calm
    feel girl calm
  say girl "text_story9End_girl2_2" happy

scene dance_studio
  say girl "text_story9End_girl3" think alarm_clock
    state story9End_third_scene
    put girl 140
    put player 400
    prop alarm_clock 270,560 90 shake
    sound stories/school_bell
  say player "text_story9End_player3" cheer home/icon_measurement
    hide alarm_clock
  say girl "text_story9End_girl3_2" happy

scene dance_studio
  lesson "text_story9End_lesson" food/juice
    state story9End_fourth_scene
    put girl 140 dance
    put player 400 dance
    prop notes 270,450 110 bob
